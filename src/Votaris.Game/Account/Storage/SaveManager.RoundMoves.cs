using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Game.Account;

public sealed partial class SaveManager
{
    /// <summary>The moves stored for the turn that the match is in. Null without any.</summary>
    public LastRoundMoves? ReadThisRoundMoves(CurrentLevelData match)
    {
        int turn = match.countryModel.turnNumber;
        if (ReadRoundMoves(match) is { } record && record.turnNumber >= turn)
            return record;

        Log.Info($"No submitted moves found for turn: {turn}");
        return null;
    }

    /// <summary>
    /// Adds the move that the server has taken from the player in the open turn, which another device may have sent, to the
    /// file of the turn's moves, so that the match shows it.
    /// </summary>
    public void KeepSentMove(GameData record, CurrentLevelData match, string playerId)
    {
        int turn = match.countryModel.turnNumber;
        if (record.SentMove is not { } move || record.LevelData.countryModel.turnNumber != turn)
            return;

        var moves = ReadThisRoundMoves(match) is { } stored && stored.turnNumber == turn ? stored : new() { turnNumber = turn };
        moves.EnterLastRoundMoves(playerId, move);
        TryStore(() => WriteRoundMoves(match, moves), error => Log.Warning($"The sent move is not kept: {error}"));
    }

    public void WriteRoundMoves(CurrentLevelData match, LastRoundMoves record) =>
        saveRawImpl(RoundMovesPath(match), RulesJson.Write(record));

    private string RoundMovesPath(CurrentLevelData match) => PathOf(LastRoundMoves.GetLastRoundMoveFilePath(match.saveLocation));

    private LastRoundMoves? ReadRoundMoves(CurrentLevelData match)
    {
        string path = RoundMovesPath(match);
        try
        {
            return File.Exists(path) ? RulesJson.Read<LastRoundMoves>(readRawImpl(path)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
