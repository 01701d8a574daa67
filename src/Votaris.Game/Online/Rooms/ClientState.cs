namespace Votaris.Game.Online;

/// <summary>Where the realtime client is, or is on its way to.</summary>
public enum ClientState
{
    Disconnected,
    Authenticating,
    ConnectedToMaster,
    JoiningLobby,
    JoinedLobby,
    Joining,
    Joined,
    Leaving,
    Disconnecting,
}
