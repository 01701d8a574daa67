using Votaris.Protocol;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Benchmarks;

/// <summary>The players of one running game. They count which of their moves the server has confirmed.</summary>
internal sealed class LoadGame(BackendClient[] seats)
{
    private const string ClientVersion = "3.7.0";
    private const int StatesPerMove = 3;

    private static readonly Map Classic = GameContent.BuiltIn.GetMap(MapIds.Classic);

    private static readonly string[] AffordableStates =
        [.. Classic.collegeList.Keys.Where(state => Classic.GetCollageCost(state) * StatesPerMove <= PlayerModel.DEFAULT_HOURS)];

    private readonly int[] confirmedTurns = new int[seats.Length];
    private string id = "";
    private long updateTime;

    public int SeatCount => seats.Length;

    public async Task Start()
    {
        var match = CurrentLevelData.createDefault(MapIds.Classic, DateTimeOffset.UtcNow);
        (match.numberOfPlayers, match.turnTime) = (seats.Length, 86_400);
        var created = await seats[0].Run(FunctionNames.CreateGame, GameData.ForNewGame(match, [Player(0)], ClientVersion));
        id = created.Read<CreateGameResult>()!.SharedGroupId!;
        for (var seat = 1; seat < seats.Length; seat++)
            await seats[seat].Run(FunctionNames.JoinGame, new JoinGameArguments(id, Player(seat), ClientVersion));
    }

    public async Task PlayTurn(int turn)
    {
        for (var seat = 0; seat < seats.Length; seat++)
        {
            await seats[seat].Run(FunctionNames.SubmitMove, new SubmitMoveArguments(id, Move(turn, seat), turn));
            confirmedTurns[seat] = turn;
        }
    }

    public async Task<GameData> Load()
    {
        var record = (await seats[0].Run(FunctionNames.GetGameInfo, new GameArguments(id))).Read<GameData>()!;
        updateTime = record.UpdateTime;
        return record;
    }

    /// <param name="isBehind">Asks as a device that has missed a change, and so is sent the whole record.</param>
    public Task Poll(int seat, bool isBehind) =>
        seats[seat].Run(FunctionNames.PollForChanges, new PollForChangesArguments(ClientVersion, id, isBehind ? 0 : updateTime));

    /// <summary>Confirmed moves that the server no longer holds, or resolved with other spending than was sent.</summary>
    public async Task<int> CountLostMoves()
    {
        var match = (await Load()).LevelData;
        var closedTurns = match.countryModel.turnNumber - 1;
        return match.Players.Sum(player =>
        {
            var held = closedTurns + (player.isCommitted ? 1 : 0);
            var sent = Enumerable.Range(1, closedTurns).Sum(turn => Move(turn, player.PlayerIndex).Total());
            return Math.Max(0, confirmedTurns[player.PlayerIndex] - held) + (player.TotalHoursSpent == sent ? 0 : 1);
        });
    }

    // One step in each of a few states: always legal, and far from deciding the game.
    private static TurnSpending Move(int turn, int seat)
    {
        var move = new TurnSpending();
        for (var i = 0; i < StatesPerMove; i++)
        {
            var state = AffordableStates[(turn * StatesPerMove + seat * 7 + i) % AffordableStates.Length];
            move[state] = new() { [TurnSpending.Campaign] = Classic.GetCollageCost(state) };
        }

        return move;
    }

    private PlayerModel Player(int seat) =>
        new() { player = new() { playerId = seats[seat].PlayerId! }, characterId = GameContent.BuiltIn.Candidates[seat].id };
}
