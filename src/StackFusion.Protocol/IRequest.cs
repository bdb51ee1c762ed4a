namespace StackFusion.Protocol;

/// <summary>A backend operation: the request's fields, where they are sent and what comes back.</summary>
public interface IRequest<TResult>
{
    static abstract string Path { get; }
}

/// <summary>The result of an operation that only succeeds or fails.</summary>
public sealed record EmptyResult;
