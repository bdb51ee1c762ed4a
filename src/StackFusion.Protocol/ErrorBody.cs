namespace StackFusion.Protocol;

/// <summary>The body of every answer other than 200.</summary>
/// <param name="ErrorDetails">What is wrong with which field of the request.</param>
public sealed record ErrorBody(string ErrorMessage, IReadOnlyDictionary<string, string[]>? ErrorDetails = null);
