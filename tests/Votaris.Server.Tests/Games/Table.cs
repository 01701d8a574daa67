using Votaris.Protocol;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Server.Tests.Games;

/// <summary>One online game and its players' clients, in seat order.</summary>
internal sealed record Table(string Id, BackendClient[] Seats, string Map = MapIds.Classic)
{
    public const string ClientVersion = "3.7.0";

    public static readonly string[] Names = ["Ann", "Bob", "Cyd", "Dee", "Eli"];

    public GameArguments Game => new(Id);

    public static async Task<BackendClient[]> Register(TestServer server, int count) =>
        await Task.WhenAll(Names.Take(count).Select(server.Register));

    /// <param name="candidate">Which of those who may run on the map.</param>
    public static PlayerModel Player(string id, int candidate = 0, string map = MapIds.Classic) => new()
    {
        player = new() { playerId = id },
        characterId = GameContent.BuiltIn.Candidates.Where(person => person.MayRunOn(map)).ElementAt(candidate).id,
    };

    /// <summary>What a menu sends to create a game. Each request has a save name of its own.</summary>
    public static GameData Request(
        IEnumerable<string> playerIds, Action<CurrentLevelData>? settings = null, string map = MapIds.Classic)
    {
        var match = CurrentLevelData.createDefault(map, DateTimeOffset.UnixEpoch.AddTicks(Random.Shared.NextInt64(1L << 50)));
        settings?.Invoke(match);
        return GameData.ForNewGame(match, playerIds.Select(id => Player(id, map: map)), ClientVersion);
    }

    public static async Task<Table> Create(GameData request, params BackendClient[] seats) => new(
        (await seats[0].Run<CreateGameResult>("CreateGame", ProtocolJson.Write(request))).SharedGroupId!,
        seats,
        request.LevelData.MapId);

    /// <summary>A friend game that the first client has hosted and the others have joined.</summary>
    public static async Task<Table> Start(
        BackendClient[] seats, Action<CurrentLevelData>? settings = null, string map = MapIds.Classic)
    {
        var invitees = Enumerable.Range(1, seats.Length - 1).Select(n => $"invite{n}");
        var table = await Create(Request([seats[0].PlayerId!, .. invitees], settings, map), seats);
        for (var seat = 1; seat < seats.Length; seat++)
            await seats[seat].Run("JoinGame", table.Joining(seats[seat], seat));
        return table;
    }

    /// <summary>Whole steps in one district, paid with base money.</summary>
    public static TurnSpending Steps(string district, int steps = 1)
    {
        var cost = GameContent.BuiltIn.GetMap(MapIds.Classic).GetCollageCost(district);
        return new() { [district] = new() { [TurnSpending.Campaign] = steps * cost } };
    }

    public string Joining(BackendClient client, int candidate = 1) =>
        ProtocolJson.Write(new JoinGameArguments(Id, Player(client.PlayerId!, candidate, Map), ClientVersion));

    public string IdOf(int seat) => Seats[seat].PlayerId!;

    public Task<GameData> Record(int seat = 0) => Seats[seat].Run<GameData>("GetGameInfo", Game);

    public SubmitMoveArguments Move(int turn, TurnSpending? move = null) => new(Id, move ?? [], turn);

    public async Task Submit(int seat, int turn, TurnSpending? move = null) =>
        Assert.True((await Seats[seat].Run<SubmitMoveResult>("SubmitMove", Move(turn, move))).submitted);

    /// <summary>Everyone ends the turn without spending.</summary>
    public Task Pass(int turn) => Task.WhenAll(Seats.Select((_, seat) => Submit(seat, turn)));
}
