using System.Text.Json;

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
