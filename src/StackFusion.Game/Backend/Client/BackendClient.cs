using System.Text.Json;
using StackFusion.Protocol;

namespace StackFusion.Game.Backend.Client;

/// <summary>
/// Sends requests to the backend. Each returns at once; one of its two callbacks runs later on the main thread,
/// unless the scene that asked is gone by then.
/// </summary>
public sealed partial class BackendClient(IBackendTransport _transport)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>The signed-in player's ticket, which goes with every call.</summary>
    public string? SessionTicket { private get; set; }

    public string TitleId { get; set; } = "";

    /// <param name="bearer">Sent in place of the session ticket.</param>
    public void Send<TRequest, TResult>(
        TRequest request, Action<TResult> onSuccess, Action<BackendError> onError, string? bearer = null)
        where TRequest : IRequest<TResult>
    {
        var scene = Stage.Current.Scenes.Context;
        var timeout = new CancellationTokenSource(Timeout, Stage.Current.Clock.Source);
        var call = new BackendRequest(TRequest.Path, bearer ?? SessionTicket, BackendJson.Write(request));

        // The answer is read on whichever thread brings it, so that a large one does not hold up a frame.
        _transport.SendAsync(call, timeout.Token).WaitAsync(timeout.Token).ContinueWith(
            answer =>
            {
                timeout.Dispose();
                scene.Post(Outcome(answer, onSuccess, onError));
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private static Action Outcome<TResult>(
        Task<BackendResponse> answer, Action<TResult> onSuccess, Action<BackendError> onError)
    {
        if (!answer.IsCompletedSuccessfully)
        {
            var reason = answer.Exception is null ? "did not answer in time" : "cannot be reached";
            return () => onError(new BackendError(0, $"The server {reason}."));
        }

        var (status, json) = answer.Result;
        try
        {
            if (status == 200)
            {
                var result = BackendJson.Read<TResult>(json);
                return () => onSuccess(result);
            }

            var body = BackendJson.Read<ErrorBody>(json);
            return () => onError(new BackendError(status, body.ErrorMessage, body.ErrorDetails));
        }
        catch (JsonException)
        {
            return () => onError(new BackendError(status, "The server's answer cannot be read."));
        }
    }
}
