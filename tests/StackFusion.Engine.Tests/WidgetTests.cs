/*
 * Tests the layout, text and input of widgets placed in an empty scene. Input goes straight to the
 * stage, frames run, and the tests then read screen bounds, field contents or Trace. AddButton
 * runs a frame before it returns, because a button needs its bounds before a test can aim at it.
 * ReleasesInWorld plays a whole press and release and tells whether the world got the release.
 */
using StackFusion.Engine.Drawing;
using StackFusion.Engine.Platform;
using StackFusion.Engine.Tree;
using StackFusion.Engine.Widgets;
using StackFusion.Engine.Widgets.Controls;
using StackFusion.Engine.Widgets.Layouts;
using StackFusion.Engine.Widgets.Text;

namespace StackFusion.Engine.Tests;

public sealed class WidgetTests : BareStage
{
    private static readonly Box Plain = new(Color.White);
    private static readonly Font Font = new(20);

    [Fact]
    public void A_row_serves_fixed_widths_first_and_follows_its_children()
    {
        var (icon, rest) = (new Widget().Sized(40), new Widget().Fill());
        var label = new Label(Font, Color.White) { Text = new string('x', 100) };
        // Of the 300, the icon takes its fixed 40 and the two gaps 20, whatever the order of the
        // children. At most 240 remain for the label, so its 100 letters must shrink, and the icon
        // starts at 260.
        Scene.Add(new Row(10).Wide(300).At(Anchor.TopLeft).Containing(label, rest, icon));

        Frames();
        Assert.Equal(new Rect(260, 0, 40, 40), icon.ScreenBounds);
        Assert.True(label.Shrink < 1);

        label.Hide();
        Frames();
        // Without the label one gap is left: 300 - 40 - 10 gives the filler 250.
        Assert.Equal(new Rect(0, 0, 250, 40), rest.ScreenBounds);
    }

    /// <summary>
    /// Colour tags take up no width, an empty line between two breaks counts as a line, and a word
    /// too long for the width of 100 is broken inside.
    /// </summary>
    [Theory]
    [InlineData("one two", 1)]
    [InlineData("<color=\"yellow\">one two</color>", 1)]
    [InlineData("one two three", 2)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("0x0123456789abcdef0123", 3)]
    public void A_wrapping_label_grows_by_the_lines_it_needs(string text, int lines)
    {
        var label = Scene.Add(new Label(Font, Color.White) { Text = text, Wraps = true, Width = 100 });

        Frames();

        Assert.Equal(lines * Font.LineHeight, label.Size.Y, 0.01);
        Assert.Equal(1, label.Shrink);
    }

    [Fact]
    public void A_press_that_began_on_a_widget_never_reaches_the_world()
    {
        var button = AddButton("clicked");

        // Pressed on the button and released elsewhere, the gesture reaches neither the world nor
        // the button. The other way round it belongs to the world, although it ends over the
        // button.
        Assert.False(ReleasesInWorld(button.ScreenBounds.Center, Vector2.Zero));
        Assert.True(ReleasesInWorld(Vector2.Zero, button.ScreenBounds.Center));
        Assert.Empty(Trace);

        Assert.False(ReleasesInWorld(button.ScreenBounds.Center, button.ScreenBounds.Center));
        Assert.Equal(["clicked"], Trace);
    }

    [Fact]
    public void An_overlay_keeps_clicks_and_shortcuts_from_what_lies_under_it()
    {
        var covered = AddButton("covered").OnKey(Key.Escape);
        // The order of adding matters: this blocks the button added before it and leaves the one
        // added after it free. Both listen for Escape, yet "top" alone may answer.
        Scene.Add(new Widget().Fill().Blocking());
        AddButton("top").At(Anchor.TopRight).OnKey(Key.Escape);

        ReleasesInWorld(covered.ScreenBounds.Center, covered.ScreenBounds.Center);
        Input.Press(Key.Escape);
        Frames();

        Assert.Equal(["top"], Trace);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_the_row()
    {
        var row = new Button().Sized(Length.Fill, 1000).Does(() => Trace.Add("clicked"));
        var list = Scene.Add(new ScrollView(row, Plain).Sized(Length.Fill, 200).At(Anchor.Top));
        Frames();
        Input.MovePointer(new Vector2(100, 150));
        Input.SetPointerDown(true);
        Frames();

        // The pointer goes up by 100 and the content follows, so the row's top moves from 0 to
        // -100. The release then happens over the row and must not count as a click.
        Input.MovePointer(new Vector2(100, 50));
        Frames();
        Input.SetPointerDown(false);
        Frames();
        Assert.Equal(-100, row.ScreenBounds.Y);
        Assert.Empty(Trace);

        Input.Scroll(-100);
        Frames();
        Assert.Equal(0, list.VerticalPosition);
    }

    [Fact]
    public void Text_fields_take_tab_editing_keys_paste_and_enter()
    {
        var skin = new TextFieldSkin(Plain, Plain, Font, Color.Black, Color.Black, Plain, Plain);
        var name = new TextField(skin, "").Sized(200, 40);
        var amount = new TextField(skin, "") { MaxLength = 4 }.Sized(200, 40);
        amount.Submitted.Add(() => Trace.Add(amount.Text));
        Scene.Add(new Column(8).Containing(name, amount));
        // Paste has to drop the line break and stop at MaxLength, which leaves 1234 of the six
        // digits.
        Device.Clipboard = "12\n3456";

        Input.Press(Key.Tab);
        "abc".ToList().ForEach(Input.Type);
        // Left puts the caret before the c and Backspace removes the b, which gives "ac". The
        // second Tab moves on to the amount. All the keys arrive before one frame, so they must be
        // handled in their order.
        Array.ForEach([Key.Left, Key.Backspace, Key.Tab, Key.Paste, Key.Enter], Input.Press);
        Frames();

        Assert.Equal("ac", name.Text);
        Assert.Equal(["1234"], Trace);
    }

    [Fact]
    public void A_press_that_ends_the_editing_clicks_the_button_that_the_editing_freed()
    {
        var price = new TextField(new TextFieldSkin(Plain, Plain, Font, Color.Black, Color.Black, Plain, Plain), "");
        var sell = new Button { Interactable = false }.Sized(100).Does(() => Trace.Add(price.Text));
        price.EditingEnded.Add(text => sell.Interactable = text.Length > 0);
        Scene.Add(new Column(8).Containing(price.Sized(200, 40), sell));
        Frames();

        ReleasesInWorld(price.ScreenBounds.Center, price.ScreenBounds.Center);
        "12".ToList().ForEach(Input.Type);
        Frames();
        // This press ends the editing of the price, which makes the button interactable, and the
        // same press must then click it. Before the press the button is still disabled.
        ReleasesInWorld(sell.ScreenBounds.Center, sell.ScreenBounds.Center);

        Assert.Equal(["12"], Trace);
    }

    private Button AddButton(string note)
    {
        var button = Scene.Add(new Button().Sized(100).Does(() => Trace.Add(note)));
        Frames();
        return button;
    }

    /// <summary>The whole gesture comes in between two frames, as a quick one does.</summary>
    private bool ReleasesInWorld(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.SetPointerDown(true);
        Input.MovePointer(to);
        Input.SetPointerDown(false);
        Frames(2);
        return Input.WorldReleased;
    }
}
