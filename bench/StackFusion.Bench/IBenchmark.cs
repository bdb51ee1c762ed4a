namespace StackFusion.Bench;

/// <summary>One measurement, chosen on the command line by its name.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <param name="folder">An empty folder that is deleted afterwards.</param>
    Task<IReadOnlyList<Figure>> Run(string folder);
}

/// <summary>A measured value, with its goal where it has one. The name ends in the unit.</summary>
internal sealed record Figure(string Name, double Value, double? AtMost = null, double? AtLeast = null)
{
    public bool MissesGoal => Value > AtMost || Value < AtLeast;

    public override string ToString()
    {
        var goal = AtMost is not null ? $"goal <= {AtMost:0.###}"
            : AtLeast is not null ? $"goal >= {AtLeast:0.###}"
            : "";
        return $"{Name,-24}{Value,12:0.###}   {goal}{(MissesGoal ? "   MISSED" : "")}".TrimEnd();
    }
}
