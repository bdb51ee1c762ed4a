namespace StackFusion.Bench;

/// <summary>One measurement, chosen on the command line by its name.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <param name="folder">An empty folder that is deleted afterwards.</param>
    Task<IReadOnlyList<Figure>> Run(string folder);
}
