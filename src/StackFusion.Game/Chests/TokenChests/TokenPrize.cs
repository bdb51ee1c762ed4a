using System.Text.RegularExpressions;
using StackFusion.Game.Backend.Client;

namespace StackFusion.Game.Chests.TokenChests;

/// <summary>What a token chest gave: coins, and one part of a skin's card.</summary>
/// <param name="Item">The part's id, such as Star3-2.</param>
public sealed partial record TokenPrize(int DeltaCoins, string Item)
{
    /// <summary>The number of the part.</summary>
    public int ItemStars => Item[^1] - '0';

    /// <summary>The id of the skin.</summary>
    public string itemSub => Item[..^2];

    /// <summary>Null for a malformed answer.</summary>
    public static TokenPrize? Read(FunctionResult result) =>
        int.TryParse(result["delta_cent"], out var coins) && result["item"] is { } item && PartId().IsMatch(item)
            ? new TokenPrize(coins, item)
            : null;

    [GeneratedRegex(@"^\w+-[1-3]\z")]
    private static partial Regex PartId();
}
