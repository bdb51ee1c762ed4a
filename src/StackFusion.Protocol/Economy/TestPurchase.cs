namespace StackFusion.Protocol.Economy;

/// <summary>Asks for a store product, which is a catalog record with a money price, without paying for it.</summary>
public sealed record TestPurchaseRequest(string ProductId) : IRequest<TestPurchaseResult>
{
    /// <summary>The error message of a backend that grants no test purchases.</summary>
    public const string StoreIsOff = "The test store is switched off.";

    public static string Path => "/client/TestPurchase";
}

/// <summary>The product that was granted.</summary>
public sealed record TestPurchaseResult(string ProductId);
