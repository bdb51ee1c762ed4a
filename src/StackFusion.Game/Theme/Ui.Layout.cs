namespace StackFusion.Game.Theme;

/// <summary>The widgets that screens are made of. Texts are given as localization keys.</summary>
public static partial class Ui
{
    /// <summary>Children laid over each other.</summary>
    public static Widget Stack(params IEnumerable<Node> children) => new Widget().Containing(children);

    public static Row Row(params IEnumerable<Node> children) => Row(Space.Small, children);

    public static Row Row(float gap, params IEnumerable<Node> children) =>
        new Row(gap).FillWidth().Containing(children);

    public static Column Column(params IEnumerable<Node> children) => Column(Space.Small, children);

    public static Column Column(float gap, params IEnumerable<Node> children) =>
        new Column(gap).FillWidth().Containing(children);

    public static Grid Grid(int columns, params IEnumerable<Node> children) =>
        new Grid(columns, Space.Small).FillWidth().Containing(children);

    /// <summary>Takes up the room left in a row or column.</summary>
    public static Widget Spacer() => new Widget().Fill();

    public static Column Card(params IEnumerable<Node> children) =>
        Column(children).On(Surfaces.Card).Pad(Space.Medium);

    public static Column Well(params IEnumerable<Node> children) =>
        Column(children).On(Surfaces.Well).Pad(Space.Medium);

    /// <summary>A column that scrolls within the height left to it.</summary>
    public static ScrollView Scroll(params IEnumerable<Node> children) =>
        new ScrollView(Column(Space.Medium, children).Apart(bottom: Space.Small), new Box(Palette.Violet, 2)).Fill();

    /// <summary>What a list shows in place of rows.</summary>
    public static Column EmptyState(string key) =>
        Column(Glyph("Empty", 56, Palette.Violet), Hint(key)).Pad(Space.Large);
}
