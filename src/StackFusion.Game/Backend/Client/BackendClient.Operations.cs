/*
 * Sends the calls that run server functions and those that read the title's data, a catalog, the
 * inventory and the profile. The reading calls only build a request for Send, while
 * ExecuteCloudScript also converts its parameter to JSON and repacks the answer.
 */
using System.Text.Json;
using StackFusion.Protocol;
using StackFusion.Protocol.Accounts;
using StackFusion.Protocol.Economy;
using StackFusion.Protocol.Functions;

namespace StackFusion.Game.Backend.Client;

public sealed partial class BackendClient
{
    /// <summary>Runs a server function.</summary>
    /// <param name="parameter">An anonymous object with the function's keys, or a bare number.</param>
    /// <param name="logEvent">Asks the backend to note the call.</param>
    public void ExecuteCloudScript(
        string function,
        Action<FunctionResult> onSuccess,
        Action<BackendError> onError,
        object? parameter = null,
        bool logEvent = false)
    {
        // A null parameter stays null, a bare 5 becomes a JSON number, and an anonymous object
        // becomes a JSON object written by the shared options.
        var json = JsonSerializer.SerializeToNode(parameter, BackendJson.Options);
        // The lambda's declared parameter type tells the compiler which result Send should read;
        // callers receive only the function's result and its logs.
        Send(
            new ExecuteCloudScriptRequest(function, json, logEvent),
            (ExecuteCloudScriptResult result) => onSuccess(new FunctionResult(result.FunctionResult, result.Logs)),
            onError);
    }

    public void GetTitleData(Action<GetTitleDataResult> onSuccess, Action<BackendError> onError) =>
        Send(new GetTitleDataRequest(), onSuccess, onError);

    public void GetCatalogItems(
        string catalog, Action<GetCatalogItemsResult> onSuccess, Action<BackendError> onError) =>
        Send(new GetCatalogItemsRequest(catalog), onSuccess, onError);

    public void GetUserInventory(Action<GetUserInventoryResult> onSuccess, Action<BackendError> onError) =>
        Send(new GetUserInventoryRequest(), onSuccess, onError);

    public void GetPlayerProfile(Action<GetPlayerProfileResult> onSuccess, Action<BackendError> onError) =>
        Send(new GetPlayerProfileRequest(ShowLocations: true), onSuccess, onError);
}
