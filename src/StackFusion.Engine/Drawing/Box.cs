namespace StackFusion.Engine.Drawing;

/// <summary>A rounded surface that stretches to any size without distorting its corners, like a sliced image.</summary>
/// <param name="Radius">At most half of the shorter side is used, so a large one makes a pill.</param>
public sealed record Box(Color Fill, float Radius = 0)
{
    /// <summary>When set, the fill is a gradient from <see cref="Fill"/> at the top to this.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>A line along the inside of the edge.</summary>
    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>A copy of the shape that shows <see cref="LipHeight"/> below it and makes it look raised.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }
}
