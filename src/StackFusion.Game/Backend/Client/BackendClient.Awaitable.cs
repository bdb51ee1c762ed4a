using StackFusion.Protocol;

namespace StackFusion.Game.Backend.Client;

/// <summary>How a failed call reaches a flow that awaits it.</summary>
public sealed class BackendException(BackendError error) : Exception(error.Report)
{
    /// <inheritdoc cref="BackendError.IsRefusal"/>
    public bool IsRefusal { get; } = error.IsRefusal;

    /// <inheritdoc cref="BackendError.IsByRule"/>
    public bool IsByRule { get; } = error.IsByRule;
}

// The awaitable forms resume on the main thread, and never once the scene that asked is gone.
public sealed partial class BackendClient
{
    /// <exception cref="BackendException">The call failed.</exception>
    public Task<TResult> SendAsync<TRequest, TResult>(TRequest request, string? bearer = null)
        where TRequest : IRequest<TResult> =>
        Awaited<TResult>((onSuccess, onError) => Send(request, onSuccess, onError, bearer));

    /// <inheritdoc cref="SendAsync"/>
    public Task<FunctionResult> ExecuteCloudScriptAsync(
        string function, object? parameter = null, bool logEvent = false) =>
        Awaited<FunctionResult>((onSuccess, onError) =>
            ExecuteCloudScript(function, onSuccess, onError, parameter, logEvent));

    private static Task<T> Awaited<T>(Action<Action<T>, Action<BackendError>> send)
    {
        var answer = new TaskCompletionSource<T>();
        send(answer.SetResult, error => answer.SetException(new BackendException(error)));
        return answer.Task;
    }
}
