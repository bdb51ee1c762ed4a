using StackFusion.Game.Backend.Client;

namespace StackFusion.Game.Shop.Cells;

/// <summary>A cell whose item can be bought.</summary>
public interface IBuyable
{
    /// <summary>Starts the purchase. What is sold for money goes to the store, and calls neither callback.</summary>
    void Buy(Action<FunctionResult>? callback = null, Action? onError = null);
}
