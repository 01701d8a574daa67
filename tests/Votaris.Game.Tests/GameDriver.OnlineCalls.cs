using Votaris.Protocol;
using Votaris.Rules.Content;

namespace Votaris.Game.Tests;

// Online games through the gateway, for tests that are not about the menus that set them up.
public sealed partial class GameDriver
{
    /// <summary>Creates a friend game with open seats, or with none what <paramref name="settings"/> asks for.</summary>
    public CurrentLevelData HostGame(int invitees = 1, Action<CurrentLevelData>? settings = null, string map = MapIds.Classic)
    {
        var match = CurrentLevelData.createDefault(map, Clock.GetUtcNow(), Get<MatchContext>());
        (match.isOnline, match.numberOfPlayers) = (true, Math.Max(2, invitees + 1));
        settings?.Invoke(match);
        return Create(match, Enumerable.Range(1, invitees).Select(n => $"invite{n}"));
    }

    /// <summary>Creates a friend game with a seat for each address, and invites nobody yet.</summary>
    public CurrentLevelData HostGameFor(params string[] addresses)
    {
        var match = CurrentLevelData.createDefault(MapIds.Classic, Clock.GetUtcNow(), Get<MatchContext>());
        match.isOnline = true;
        return Create(match, addresses);
    }

    /// <param name="candidate">An index into the shipped candidates who may run on the map.</param>
    public GameData JoinGame(string gameId, int candidate = 8, string map = MapIds.Classic)
    {
        var seat = Seat(PlayerId, candidate, map);
        var game = Result<GameData>((done, error) => DataSync.JoinSharedGroup(gameId, seat, done, error));
        FinishCalls();
        return game;
    }

    /// <summary>A player with one of the shipped candidates who may run on the map, counted round.</summary>
    public static PlayerModel Seat(string playerId, int candidate, string map = MapIds.Classic)
    {
        var running = GameContent.BuiltIn.Candidates.Where(person => person.MayRunOn(map)).ToList();
        var chosen = running[candidate % running.Count];
        return new() { player = new() { playerId = playerId }, characterId = chosen.id, partyName = chosen.partyName };
    }

    private CurrentLevelData Create(CurrentLevelData match, IEnumerable<string> invitees)
    {
        PlayerModel[] players = [.. invitees.Prepend(PlayerId).Select((id, seat) => Seat(id, seat, match.MapId))];
        Result<string>((done, error) => DataSync.CreateSharedGroup(match, players, done, error));
        FinishCalls();
        return match;
    }
}
