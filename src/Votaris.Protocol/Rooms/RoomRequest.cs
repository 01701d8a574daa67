namespace Votaris.Protocol;

/// <summary>One operation of the room service. Each reads only the members that concern it.</summary>
public sealed record RoomRequest(RoomOperation Code)
{
    public RoomCredentials? Credentials { get; init; }

    /// <summary>Of a lobby or a room.</summary>
    public string? Name { get; init; }

    /// <summary>How to create the room. A join that has them creates a room that is missing.</summary>
    public RoomOptions? Options { get; init; }

    public string? NickName { get; init; }

    public RoomProperties? PlayerProperties { get; init; }

    public RoomProperties? RoomProperties { get; init; }

    public bool? IsVisible { get; init; }

    public RoomEventCode? Event { get; init; }

    public RoomProperties? Content { get; init; }
}

/// <summary>Clients meet only those of the same application id, version and region.</summary>
public sealed record RoomCredentials(string AppId, string AppVersion, string Region, string username, string token);

/// <param name="LobbyProperties">The keys of the properties that the lobby's list shows.</param>
public sealed record RoomOptions(
    int MaxPlayers, bool IsVisible, RoomProperties? CustomProperties = null, IReadOnlyList<string>? LobbyProperties = null);

public sealed record GetPhotonAuthenticationTokenRequest(string PhotonApplicationId);

public sealed record GetPhotonAuthenticationTokenResult(string PhotonCustomAuthenticationToken);
