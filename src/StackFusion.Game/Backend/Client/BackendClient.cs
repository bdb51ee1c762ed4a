using System.Text.Json;
using StackFusion.Protocol;

namespace StackFusion.Game.Backend.Client;

/// <summary>
/// Sends requests to the backend. Each returns at once; one of its two callbacks runs later on the main thread,
/// unless the scene that asked is gone by then.
/// </summary>
public sealed partial class BackendClient(IBackendTransport _transport)
{
    // The wallet's calls carry a token of their own, which may lapse while the player's session goes on.
    private const string PlayerCalls = "/client/";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private string? _refusedTicket;

    /// <summary>The signed-in player's ticket, which goes with every call.</summary>
    public string? SessionTicket { private get; set; }

    public string TitleId { get; set; } = "";

    /// <summary>
    /// Raised once per ticket, before the failure callback, when the backend no longer knows the player's session,
    /// as after a new password elsewhere.
    /// </summary>
    public Signal SessionEnded { get; } = new();

    /// <summary>The backend has refused the ticket that goes with the calls, so every call will fail.</summary>
    public bool IsSessionOver => _refusedTicket is not null && _refusedTicket == SessionTicket;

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
                scene.Post(Outcome(answer, onSuccess, error =>
                {
                    NoteRefusal(call, error);
                    onError(error);
                }));
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    // A refusal of an older ticket says nothing about the one in use now.
    private void NoteRefusal(BackendRequest call, BackendError error)
    {
        if (error.IsUnauthorized && call.Path.StartsWith(PlayerCalls, StringComparison.Ordinal)
            && call.Bearer is not null && call.Bearer == SessionTicket && !IsSessionOver)
        {
            _refusedTicket = call.Bearer;
            SessionEnded.Raise();
        }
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
