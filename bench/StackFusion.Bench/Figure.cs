namespace StackFusion.Bench;

/// <summary>A measured value, with its goal where it has one. The name ends in the unit.</summary>
internal sealed record Figure(string Name, double Value, double? AtMost = null, double? AtLeast = null)
{
    /// <summary>Says which goal the value misses, or is null.</summary>
    public string? Shortfall =>
        Value > AtMost ? $"MISSED: {Name} should be at most {AtMost:0.###}"
        : Value < AtLeast ? $"MISSED: {Name} should be at least {AtLeast:0.###}"
        : null;

    private string Unit => Name.Split('_') switch
    {
        [.., var what, "per", var span] => $"{what}/{span}",
        [.., "mb"] => "MB",
        var words => words[^1],
    };

    public override string ToString() => $"{Name} {Value:0.###} {Unit}";
}
