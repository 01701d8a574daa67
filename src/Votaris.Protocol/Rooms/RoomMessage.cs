using System.Text.Json.Serialization;
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Protocol;

/// <summary>What the room service tells a client.</summary>
[JsonDerivedType(typeof(OperationResponse), "response")]
[JsonDerivedType(typeof(RoomEvent), "event")]
public abstract record RoomMessage;

public sealed record OperationResponse(RoomOperation Code, RoomReturnCode ReturnCode) : RoomMessage
{
    /// <summary>The room that a join or a creation has entered, its members, and the client's number among them.</summary>
    public RoomInfo? Room { get; init; }

    public IReadOnlyList<RoomPlayer>? Players { get; init; }

    public int ActorNumber { get; init; }
}

/// <param name="Sender">The actor number of the member who caused it, or 0.</param>
public sealed record RoomEvent(RoomEventCode Code, int Sender = 0) : RoomMessage
{
    /// <summary>What a member raised the event with, or the room properties that they changed.</summary>
    public RoomProperties? Content { get; init; }

    /// <summary>The member who joined or changed their own properties, as they are now.</summary>
    public RoomPlayer? Player { get; init; }

    public bool? IsVisible { get; init; }

    /// <summary>A lobby's whole list, or the entries that have changed.</summary>
    public IReadOnlyList<RoomInfo>? Rooms { get; init; }

    /// <summary>The name of a room that the lobby no longer lists.</summary>
    public string? Removed { get; init; }
}

/// <summary>A room as a lobby lists it.</summary>
public sealed record RoomInfo(string Name, int MaxPlayers, int PlayerCount, RoomProperties CustomProperties, bool IsOpen = true)
{
    public bool IsVisible { get; init; } = true;
}

/// <summary>A member of a room. The server vouches for <paramref name="UserId"/>.</summary>
/// <param name="ActorNumber">From 1 in order of joining and never used twice; -1 outside a room.</param>
public sealed record RoomPlayer(int ActorNumber, string UserId, string NickName, RoomProperties CustomProperties)
{
    [JsonIgnore]
    public bool HasJoinedGame => CustomProperties.IsTrue(RoomKeys.JoinedGame);

    /// <summary>A fresh copy of the record that the member has published, if it can be read.</summary>
    public PlayerModel? ReadModel() => CustomProperties.Json<PlayerModel>(RoomKeys.PlayerModel, RulesJson.Options);
}
