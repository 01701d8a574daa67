using System.Text.Json;

namespace Votaris.Game.Tools;

/// <summary>How far a repair has come.</summary>
public sealed record RepairProgress(int Lines, int Done, int completedCount, int fixedCount, bool IsDone);

public sealed partial class Admin
{
    public const string Wins = "totalWins";

    private string[] repairLines = [];
    private int repairIndex;

    public int completedCount { get; private set; }

    public int fixedCount { get; private set; }

    public bool IsRepairing { get; private set; }

    public RepairProgress? Repair { get; private set; }

    /// <summary>
    /// Writes the listed wins into the current version of the statistic where that version holds fewer. A player's version 0
    /// shows that they are real and ranked; without it the line counts for nothing.
    /// </summary>
    public void UpdateStatistics()
    {
        if (IsRepairing)
            return;

        (completedCount, fixedCount, repairIndex, IsRepairing) = (0, 0, 0, true);
        repairLines = json.Split('\n');
        NextRepair();
    }

    /// <summary>Reads when the player's profile was made.</summary>
    public void ProcessPlayerData(string playerId, Action<DateTime> created, Action<string> OnError) => Tool.Post(
        "/Admin/GetPlayerProfile", new { PlayFabId = playerId, ProfileConstraints = new { ShowCreated = true } },
        answer => created(answer.GetProperty("PlayerProfile").GetProperty("Created").GetDateTime()), error =>
        {
            Log.Error(error);
            OnError(error);
        });

    /// <summary>Lines that are not an entry are passed over in one loop, however many follow one another.</summary>
    private void NextRepair()
    {
        while (repairIndex < repairLines.Length)
        {
            if (AnalyzeLeaderboard.ParseEntry(repairLines[repairIndex++]) is { } entry)
            {
                ReportRepair(done: repairIndex - 1);
                RepairPlayer(entry.PlayerId, entry.Value);
                return;
            }
        }

        IsRepairing = false;
        ReportRepair(done: repairLines.Length);
    }

    private void ReportRepair(int done)
    {
        Repair = new(repairLines.Length, done, completedCount, fixedCount, !IsRepairing);
        Changed?.Invoke();
    }

    private void RepairPlayer(string playerId, int value)
    {
        object versions = new[] { new { StatisticName = Wins, Version = 0 }, new { StatisticName = Wins, Version = 1 } };
        Tool.Post("/Server/GetPlayerStatistics", new { PlayFabId = playerId, StatisticNameVersions = versions }, answer =>
        {
            Log.Info(answer.GetRawText());
            var statistics = answer.GetProperty("Statistics").EnumerateArray().ToList();
            var first = statistics.FirstOrDefault(statistic => statistic.GetProperty("Version").GetInt32() == 0);
            var second = statistics.FirstOrDefault(statistic => statistic.GetProperty("Version").GetInt32() == 1);
            if (first.ValueKind != JsonValueKind.Object)
            {
                NextRepair();
                return;
            }

            int current = second.ValueKind == JsonValueKind.Object ? second.GetProperty("Value").GetInt32() : 0;
            if (current >= value)
            {
                completedCount++;
                NextRepair();
                return;
            }

            Log.Info($"Player: {playerId} leaderboard fix: {first.GetProperty("Version").GetInt32()}:{Wins} {current}");
            object update = new[] { new { StatisticName = Wins, Value = value, Version = 1 } };
            Tool.Post("/Server/UpdatePlayerStatistics", new { PlayFabId = playerId, Statistics = update }, _ =>
            {
                fixedCount++;
                NextRepair();
            }, error =>
            {
                Log.Error(error);
                NextRepair();
            });
        }, error =>
        {
            Log.Error(error);
            NextRepair();
        });
    }
}
