using Votaris.Protocol;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Match;

/// <summary>Merges the server's record into an online match that is waiting for its seats or for its turn to close.</summary>
public sealed class WaitingController : PlayPhaseController
{
    public override bool OnModelDataChanged(GameData newData, CountryModel currentModel)
    {
        if (level.gamePlay.OnInit || currentModel.PlayPhase is not (PlayPhaseEnum.PLAY_PENDING or PlayPhaseEnum.PLAY_WAITING))
        {
            Log.Error($"CLIENT ATTEMPTED TO FINISH POLL REQUEST WHILE IN: {currentModel.playPhaseName}");
            return false;
        }

        var (serverTurn, localTurn) = (newData.LevelData.countryModel.turnNumber, currentModel.turnNumber);
        Log.Info($"[OMDC] checking...  Turn from SERVER: {serverTurn} local: {localTurn}");
        if (serverTurn < localTurn)
            Log.Error($"TURN NUMBER FROM SERVER: {serverTurn} is less than local turn number: {localTurn}");

        currentModel.Match.turnBeginTime = newData.LevelData.turnBeginTime;
        if (serverTurn > localTurn)
            MergeClosedTurn(newData, currentModel);
        else
            MergeOpenTurn(newData, currentModel);
        return true;
    }

    private void MergeOpenTurn(GameData record, CountryModel board)
    {
        foreach (var leaver in record.PlayerData.Values.Where(player => player.isForfeited))
        {
            LogEliminated(leaver.Id);
            board.EliminatedPlayers.TryAdd(leaver.Id, leaver);
            board.playerEliminate(leaver.Id);
        }

        board.Match.GameManager.InitializeOtherPlayers(record.PlayerData.Values, this.UserId ?? "");
    }

    // The turn is resolved here under its own number, as the server resolved it. The replay then moves the number on.
    private void MergeClosedTurn(GameData record, CountryModel board)
    {
        var server = record.LevelData.countryModel;
        Log.Info($"((OMDC)) - changing from turn: {board.turnNumber} to {server.turnNumber}");
        var moves = ReplayableMoves(record, board);
        (board.ballotNextRound, board.ballotThisRound) = (server.ballotNextRound, server.ballotThisRound);
        if (moves is null)
            CatchUp(record, board);

        foreach (var player in board.Match.Registry.GetPlayers())
        {
            player.updateHoursAvailable(board, endOfTurn: true);
            Replay(player, moves?.moves.GetValueOrDefault(player.Id));
            if (record.LevelData.HasPlayer(player.Id))
                continue;

            LogEliminated(player.Id);
            player.isForfeited = server.EliminatedPlayers.GetValueOrDefault(player.Id)?.isForfeited ?? player.isForfeited;
            board.playerEliminate(player.Id);
        }

        level.gamePlay.EndOfRound(record);
    }

    /// <summary>The record's moves, provided that they lead from this device's board to the server's.</summary>
    private LastRoundMoves? ReplayableMoves(GameData record, CountryModel board)
    {
        if (record.LastRoundMoves is not { } moves)
        {
            Log.Error("LAST ROUND MOVES ARE NULL!!");
            return null;
        }

        if (!record.MovesMatchTurn)
        {
            int expected = record.LevelData.countryModel.turnNumber - 1;
            Log.Error($"LastRoundMoves turn number mismatch - is[{moves.turnNumber}] - should be[{expected}]");
            return null;
        }

        return board.PlayPhase == PlayPhaseEnum.PLAY_WAITING && moves.turnNumber == board.turnNumber ? moves : null;
    }

    private static void CatchUp(GameData record, CountryModel board)
    {
        var (match, server) = (board.Match, record.LevelData);
        board.TakePositionsOf(server.countryModel);
        board.turnNumber = server.countryModel.turnNumber - 1;

        // Whoever a count sent home is off that board already, so counting it again would give another result.
        board.ballotThisRound &= server.IsComplete;

        var invitations = match.Players.Where(seat => seat.IsInvitePlayer && !server.HasPlayer(seat.Id));
        invitations.ForEach(seat => match.Registry.RemovePlayer(seat.Id));
        foreach (var serverPlayer in record.PlayerData.Values)
        {
            if (match.Registry.GetPlayer(serverPlayer.Id) is { } player)
                player.turnElectoralCount = serverPlayer.turnElectoralCount;
            else
                match.Registry.AddPlayer(ObjectCopier.Clone(serverPlayer));
        }

        match.offlinePlayers = match.Registry.GetPlayers();
    }

    // The record also speaks for the user: this device may have forgotten a move, or hold one that was never sent.
    private static void Replay(PlayerModel player, TurnSpending? move)
    {
        player.RefundCampaign();
        player.isCommitted = move is not null;
        foreach (var (district, sources) in move ?? [])
            player.recordMove(district, sources);
    }

    private void LogEliminated(string playerId) =>
        Log.Info($"---this player: {playerId} is ELIMINATED!!! -- marking for elimination!");
}
