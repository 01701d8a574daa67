using Votaris.Protocol;
using static System.FormattableString;

namespace Votaris.Game.Online;

// Playing an online game.
public sealed partial class DataSync
{
    /// <summary>Asks whether the record has changed since <paramref name="updateTime"/>, and saves one that has.</summary>
    /// <remarks>An empty answer calls nothing back: the poll's gate then opens by itself.</remarks>
    public void PollForChanges(
        string gameId, long updateTime, Action<GameData> handler, Action<NoUpdateReason> nothingToUpdate, Action<string> error)
    {
        var fail = Reporting("ErrorCloudScript-Poll", error);
        this.CallFunction(FunctionNames.PollForChanges, new PollForChangesArguments(ClientVersion, gameId, updateTime), result =>
        {
            string? answer = result.Text;
            if (ReasonIn(answer) is { } reason)
                nothingToUpdate(reason);
            else if (answer is { Length: > 0 })
                Read<GameData>(result, game => OnRecord(OnThisDevice(game), answer), fail);
        }, fail);

        void OnRecord(GameData game, string answer)
        {
            if (!game.MovesMatchTurn)
            {
                Log.Info("Detected turn number mismatch, skipping update for the next poll");
                nothingToUpdate(NoUpdateReason.turnMismatch);
                return;
            }

            CheckMoneyFromServer(game.LevelData.Players);

            // The server has the match, so a full disk need not stop it.
            if (!game.LevelData.IsSpectating)
                this.Saves.TryStore(() => Keep(gameId, game.LevelData, answer), Log.Warning);
            handler(game);
        }
    }

    /// <summary>The server refuses a move with one of the texts of <see cref="GameErrors"/>.</summary>
    public void SubmitMove(
        string gameId, TurnSpending moves, int turnNumber, Action<SubmitMoveResult> handler, Action<string> error)
    {
        Log.Info(RulesJson.WriteIndented(moves));
        var move = new SubmitMoveArguments(gameId, moves, turnNumber);
        this.CallFunction(FunctionNames.SubmitMove, move, handler, Reporting("ErrorCloudScript-SubmitMove", error));
    }

    /// <summary>Answers with the player's new base money, from which nothing of this turn's spending is taken off.</summary>
    public void ApplyBoost(string gameId, string playerId, Boost boost, Action<int> OnSuccess, Action<string> OnError)
    {
        Log.Info(RulesJson.Write(boost));
        this.CallFunction<PlayerModel>(FunctionNames.ApplyBoost, new ApplyBoostArguments(gameId, playerId, boost),
            player => OnSuccess(player.BaseHoursRemaining), Reporting("ErrorCloudScript-ApplyBoost", OnError));
    }

    public void Forfeit(string gameId, Action<SubmitMoveResult> handler, Action<string> error) =>
        this.CallFunction(
            FunctionNames.Forfeit, new GameArguments(gameId), handler, Reporting("ErrorCloudScript-SubmitMove", error));

    /// <summary>For the debug view: compares a player's money with the server's figure. A failed call is only logged.</summary>
    public void VerifyPlayersMoney(PlayerModel player, string gameId, Action OnCorrect, Action<string> OnError) =>
        this.CallFunction<long>(
            FunctionNames.GetPlayerMoney, ProtocolJson.Write(new GetPlayerMoneyArguments(gameId, player.Id)), onServer =>
        {
            long local = player.TotalHoursRemaining;
            if (local == onServer)
            {
                OnCorrect();
                return;
            }

            Log.Info(player.characterId);
            OnError(local < onServer
                ? "Server side money available are higher than local"
                : "Local side money available are higher than server");
            Log.Info(Invariant($"Server side {onServer}"));
            Log.Info(Invariant($"Local side {local}"));
        }, Log.Info);

    private static NoUpdateReason? ReasonIn(string? answer) => answer switch
    {
        null => NoUpdateReason.unknown,
        GameAnswers.SkippedByServer => NoUpdateReason.skippedByServer,
        GameAnswers.TurnMismatch => NoUpdateReason.turnMismatch,
        GameAnswers.DataDidntChange => NoUpdateReason.dataDidntChange,
        _ => null,
    };

    private void CheckMoneyFromServer(IEnumerable<PlayerModel> players)
    {
        foreach (var player in players)
        {
            string whose = $" for player: {player.player.playerName}";
            if (player.BaseHoursRemaining < 0)
                Log.Error($"Got Negative Base Hours from [SERVER] value {player.BaseHoursRemaining}{whose}");
            if (player.SpendCarryOver != 0)
                Log.Error($"Got incorrect CarryOver from [SERVER] should be always zero, is now {player.SpendCarryOver}{whose}");
        }
    }

    /// <summary>In development, each turn's answer is kept beside the save, as it came.</summary>
    private void Keep(string gameId, CurrentLevelData match, string answer)
    {
        string trace = Invariant($"{gameId}-{match.countryModel.turnNumber}.json");
        if (!this.Flags.RELEASE_MODE && FileNames.IsPlain(trace))
            this.Saves.saveRawImpl(this.Saves.PathOf(trace), answer);
        this.Saves.SaveLevelData(match);
    }
}
