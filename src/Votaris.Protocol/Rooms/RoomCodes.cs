namespace Votaris.Protocol;

public enum RoomOperation : byte
{
    GetGameList = 217,
    JoinRoom = 226,
    CreateRoom = 227,
    JoinLobby = 229,
    Authenticate = 230,
    SetProperties = 252,
    RaiseEvent = 253,
    Leave = 254,
}

/// <summary>The game's own three events, which members raise, and those that only the service sends.</summary>
public enum RoomEventCode : byte
{
    GameStarted = 100,
    PlayerJoinedSharedGroup = 101,
    EnterGame = 102,
    GameListUpdate = 229,
    GameList = 230,
    PropertiesChanged = 253,
    Leave = 254,
    Join = 255,
}

public enum RoomReturnCode : short
{
    Ok = 0,
    InvalidRequest = -2,
    NotAllowedNow = -3,
    CustomAuthenticationFailed = 32755,
    RoomDoesNotExist = 32758,
    RoomFull = 32765,
    RoomAlreadyExists = 32766,
}

/// <summary>The names of room properties, player properties and event contents.</summary>
public static class RoomKeys
{
    public const string Avatars = "avatars";
    public const string RankingPoints = "rankingPoints";
    public const string Timer = "timer";
    public const string Latitude = "latitude";
    public const string Longitude = "longitude";

    public const string PlayerModel = "playerModel";
    public const string JoinedGame = "joinedGame";

    public const string GameId = "gameId";
    public const string ActorNumber = "254";
}
