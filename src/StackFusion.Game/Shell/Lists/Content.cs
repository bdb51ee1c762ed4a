namespace StackFusion.Game.Shell.Lists;

/// <summary>A record that a list row shows.</summary>
public class Content(string name)
{
    public string Name { get; } = name;
}
