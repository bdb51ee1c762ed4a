namespace StackFusion.Protocol.Accounts;

/// <summary>Asks for the signed-in player's profile.</summary>
public sealed record GetPlayerProfileRequest(bool ShowLocations = false) : IRequest<GetPlayerProfileResult>
{
    public static string Path => "/client/GetPlayerProfile";
}

/// <summary>The profile; it has locations only when they were asked for.</summary>
public sealed record GetPlayerProfileResult(string PlayerId, IReadOnlyList<PlayerLocation> Locations);

/// <summary>Where the player last signed in, as a two-letter country code.</summary>
public sealed record PlayerLocation(string CountryCode);
