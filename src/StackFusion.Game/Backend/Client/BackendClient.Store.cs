/*
 * Asks the backend for a test purchase of one product, through the shared Send.
 */
using StackFusion.Protocol.Economy;

namespace StackFusion.Game.Backend.Client;

public sealed partial class BackendClient
{
    public void TestPurchase(string productId, Action<TestPurchaseResult> onSuccess, Action<BackendError> onError) =>
        Send(new TestPurchaseRequest(productId), onSuccess, onError);
}
