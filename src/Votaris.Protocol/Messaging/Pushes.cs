namespace Votaris.Protocol;

/// <summary>What a push can say. The server picks the text, so that nobody can write to strangers through it.</summary>
public static class Pushes
{
    /// <summary>Stand where a game's id would, and lead to a lobby instead.</summary>
    public const string ToLobby = "toLobby", ToTournamentLobby = "toLobbyTournament";

    /// <summary>The tag that holds a device's player. Emptying it unlinks the device.</summary>
    public const string UserTag = "userId";

    public static bool IsLobbyAction(string? gameId) => gameId is ToLobby or ToTournamentLobby;

    public static string TitleFor(string gameId) => gameId switch
    {
        ToLobby => "Online games are now ready, join now!",
        ToTournamentLobby => "Tournament games are now ready, join now!",
        _ => "You have been invited to a game. Join the Game and Win the Election!",
    };
}

/// <summary>An invitation to a game or a lobby, for the devices of the given players.</summary>
public sealed record CreatePushMessageRequest(string gameId, IReadOnlyList<string> users);

/// <summary>A push as it waits for one device.</summary>
public sealed record PushMessage(long Id, string Title, string GameId);
