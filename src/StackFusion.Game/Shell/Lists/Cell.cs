namespace StackFusion.Game.Shell.Lists;

/// <summary>A list row. Each kind shows its own kind of content, and stays as it is for any other.</summary>
public abstract class Cell : Component
{
    public abstract void Fill(Content? content);

    protected static void AddText(Label label, string text) => label.Text = text;

    protected static void AddIcon(Image image, Sprite? sprite) => image.Sprite = sprite;

    protected static void AddCell(Cell cell, Content? content) => cell.Fill(content);

    protected static void AddContent<T>(ref T? field, T content)
        where T : Content => field = content;
}
