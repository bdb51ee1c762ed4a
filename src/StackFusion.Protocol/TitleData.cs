namespace StackFusion.Protocol;

/// <summary>Asks for the switches and texts that are the same for every player.</summary>
public sealed record GetTitleDataRequest : IRequest<GetTitleDataResult>
{
    public static string Path => "/client/GetTitleData";
}

/// <summary>All title data, as texts by key.</summary>
public sealed record GetTitleDataResult(IReadOnlyDictionary<string, string> Data);
