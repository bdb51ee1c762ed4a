namespace StackFusion.Protocol.Economy;

/// <summary>The item ids of the cards: three parts make a skin, and a skin of each level a collection.</summary>
public static class CardIds
{
    public const int PartsPerCard = 3;

    /// <summary>Such as Star3-2; parts count from 1.</summary>
    public static string Part(string skinId, int number) => $"{skinId}-{number}";

    public static IEnumerable<string> Parts(string skinId) =>
        Enumerable.Range(1, PartsPerCard).Select(number => Part(skinId, number));

    /// <summary>The item that says that a collection has been claimed.</summary>
    public static string Claimed(string collection) => $"{collection}V";
}
