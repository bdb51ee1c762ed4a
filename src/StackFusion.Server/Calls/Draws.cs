namespace StackFusion.Server.Calls;

/// <summary>Draws from a list of outcomes.</summary>
public static class Draws
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> outcomes) => outcomes[random.Next(outcomes.Count)];

    /// <summary>Each outcome's chance is its share of all the weights.</summary>
    public static T Pick<T>(this Random random, IEnumerable<T> outcomes, Func<T, int> weight)
    {
        var all = outcomes.ToList();
        var roll = random.Next(all.Sum(weight));
        return all.First(outcome => (roll -= weight(outcome)) < 0);
    }
}
