using System.Text.Json;

namespace Votaris.Game.Tools;

/// <summary>A line of the repair list that fixed nothing, and why. Lines count from 1, as an editor shows them.</summary>
public sealed record PassedOver(int Line, string Why);

/// <summary>How far a repair has come. <see cref="PassedOver"/> is the repair's own list, which grows as it goes on.</summary>
public sealed record RepairProgress(
    int Lines, int Done, int completedCount, int fixedCount, IReadOnlyList<PassedOver> PassedOver, bool IsDone);

public sealed partial class Admin
{
    public const string Wins = "totalWins";

    /// <summary>The version that the repair list is written for. The boards read the statistic's current one.</summary>
    public const int RepairedVersion = 1;

    private string[] repairLines = [];
    private int repairIndex;
    private List<PassedOver> passedOver = [];

    public int completedCount { get; private set; }

    public int fixedCount { get; private set; }

    public bool IsRepairing { get; private set; }

    public RepairProgress? Repair { get; private set; }

    /// <summary>
    /// Raises each listed player's wins to the list's value where the boards show fewer: in the version that the boards read,
    /// and in version 1, for which the lists are made. A player's version 0 shows that they are real and ranked; without it
    /// the line counts for nothing. A player counts as fixed once the boards hold the value.
    /// </summary>
    public void UpdateStatistics()
    {
        if (IsRepairing)
            return;

        (completedCount, fixedCount, repairIndex, IsRepairing, passedOver) = (0, 0, 0, true, []);
        repairLines = LinesOf(json);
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

    /// <summary>The lines as an editor counts them: a line feed ends a line, so the one after the last starts none.</summary>
    private static string[] LinesOf(string text)
    {
        var lines = text.Split('\n');
        return lines[^1].Length == 0 ? lines[..^1] : lines;
    }

    /// <summary>Lines that are not an entry are passed over in one loop, however many follow one another.</summary>
    private void NextRepair()
    {
        while (repairIndex < repairLines.Length)
        {
            string line = repairLines[repairIndex++];
            if (AnalyzeLeaderboard.ParseEntry(line) is { } entry)
            {
                ReportRepair(done: repairIndex - 1);
                RepairPlayer(entry.PlayerId, entry.Value);
                return;
            }

            PassOver(WhyNoEntry(line));
        }

        IsRepairing = false;
        ReportRepair(done: repairLines.Length);
    }

    private static string WhyNoEntry(string line)
    {
        if (line.Trim().Length == 0)
            return "empty";

        try
        {
            using var document = JsonDocument.Parse(line);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? "no \"PlayerId\" text, or a \"Value\" that is not a whole number"
                : "not a JSON object";
        }
        catch (JsonException)
        {
            return "not JSON";
        }
    }

    /// <summary>Notes the line taken last.</summary>
    private void PassOver(string why) => passedOver.Add(new(repairIndex, why));

    private void ReportRepair(int done)
    {
        // The list is handed on, not copied, so that a long one costs nothing more at every line.
        Repair = new(repairLines.Length, done, completedCount, fixedCount, passedOver, !IsRepairing);
        Changed?.Invoke();
    }

    private void RepairPlayer(string playerId, int value)
    {
        object versions = new[] { new { StatisticName = Wins, Version = 0 }, new { StatisticName = Wins, Version = RepairedVersion } };
        Post("/Server/GetPlayerStatistics", new { PlayFabId = playerId, StatisticNameVersions = versions }, answer =>
        {
            Log.Info(answer.GetRawText());
            var first = Entry(answer, version => version == 0);
            if (first is null)
            {
                Skip($"{playerId} has no version 0 of {Wins}, so is not ranked");
                return;
            }

            int listed = Entry(answer, version => version == RepairedVersion)?.GetProperty("Value").GetInt32() ?? 0;
            ReadBoard(board =>
            {
                if (board.Value >= value)
                {
                    completedCount++;
                    NextRepair();
                    return;
                }

                Log.Info($"Player: {playerId} leaderboard fix: {first.Value.GetProperty("Version").GetInt32()}:{Wins} {listed}");
                // Without a value in the boards' version the server takes a write without a version there.
                var update = new List<object>
                {
                    board.Version is { } version
                        ? (object)new { StatisticName = Wins, Value = value, Version = version }
                        : new { StatisticName = Wins, Value = value },
                };
                if (board.Version != RepairedVersion && listed < value)
                    update.Add(new { StatisticName = Wins, Value = value, Version = RepairedVersion });
                Post("/Server/UpdatePlayerStatistics", new { PlayFabId = playerId, Statistics = update }, _ =>
                    ReadBoard(now =>
                    {
                        if (now.Value >= value)
                        {
                            fixedCount++;
                            NextRepair();
                        }
                        else
                        {
                            Skip($"{playerId} was written, but the boards show {now.Value}");
                        }
                    }));
            });
        });

        // A failed request ends the line: nothing after it is sent.
        void Post(string path, object body, Action<JsonElement> done) =>
            Tool.Post(path, body, done, error => Skip($"{playerId}: {error}"));

        // What the leaderboards read: the statistic's current version, whose number the answer gives. A player without a
        // value there is not on them yet, which the boards show as no wins.
        void ReadBoard(Action<(int? Version, int Value)> read) =>
            Post("/Server/GetPlayerStatistics", new { PlayFabId = playerId, StatisticNames = new[] { Wins } }, answer => read(
                Entry(answer, _ => true) is { } current
                    ? (current.GetProperty("Version").GetInt32(), current.GetProperty("Value").GetInt32())
                    : (null, 0)));
    }

    private void Skip(string why)
    {
        Log.Error(why);
        PassOver(why);
        NextRepair();
    }

    private static JsonElement? Entry(JsonElement answer, Func<int, bool> version) => answer.GetProperty("Statistics")
        .EnumerateArray()
        .Where(statistic => statistic.GetProperty("StatisticName").GetString() == Wins)
        .Select(statistic => (JsonElement?)statistic)
        .FirstOrDefault(statistic => version(statistic!.Value.GetProperty("Version").GetInt32()));
}
