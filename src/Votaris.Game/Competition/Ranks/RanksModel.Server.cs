/*
 * Holds the model's calls to the server: reading the two totals, reporting results, and reading or
 * clearing the announcement of a change. Both totals come through GetPlayerRankingPoints and are
 * stored in the model before the caller hears of them; the two rank methods build on those reads
 * and map the points with GetRank. The announcement lives in the user's data under a single key.
 * For a guest, reporting a result and checking for an announcement end without a server call.
 */
using Votaris.Game.Account;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

public sealed partial class RanksModel
{
    private const string AnnouncementKey = GameConfig.RANKS_ANNOUNCEMENT_KEY;
    private const string UnreadableAnnouncement = "Unable to parse ranks announcement";

    public void GetPlayerOnlineRankingPoints(Action<int>? Result = null, Action<string>? Error = null) =>
        GetPlayerRankingPoints(GameConfig.RANKING_POINTS_STATISTIC_NAME_ONLINE, points =>
        {
            // Stored before the callback, so that a caller reading the property there sees the new
            // total.
            OnlineRankingPoints = points;
            Result?.Invoke(points);
        }, Error);

    public void GetPlayerSinglePlayerRankingPoints(Action<int>? Result = null, Action<string>? Error = null) =>
        GetPlayerRankingPoints(GameConfig.RANKING_POINTS_STATISTIC_NAME_SINGPLE_PLAYER, points =>
        {
            SinglePlayerRankingPoints = points;
            Result?.Invoke(points);
        }, Error);

    /// <summary>
    /// Also refreshes OnlineRankingPoints, as it goes through that read. The rank is null while no
    /// ranks are loaded.
    /// </summary>
    public void GetPlayerOnlineRank(Action<Rank?> Result, Action<string>? Error = null) =>
        GetPlayerOnlineRankingPoints(points => Result(GetRank(points)), Error);

    public void GetPlayerSinglePlayerRank(Action<Rank?> Result, Action<string>? Error = null) =>
        GetPlayerSinglePlayerRankingPoints(points => Result(GetRank(points)), Error);

    /// <summary>Reports a result, unless the user is a guest. The totals here change only when read again.</summary>
    public void UpdatePlayerRankingPoints(bool isWinner, RankingType rankingType)
    {
        if (!this.User.IsUserLoggedIn())
            return;

        LogColored(FunctionNames.UpdatePlayerRankingPoints);
        var report = new RankingReport(this.Profile.playerId, isWinner, rankingType);
        // Sent without waiting: success and failure are only logged, and the caller is not told of
        // either.
        this.CallFunction(
            FunctionNames.UpdatePlayerRankingPoints, report, result => LogColored(ProtocolJson.Write(result)), Log.Error);
    }

    /// <summary>Delivers the change of points that the player has not seen yet, or null.</summary>
    public void CheckRankAnnouncement(Action<RankAnnouncement?> Announcement, Action<string> OnError)
    {
        if (!this.User.IsUserLoggedIn())
        {
            LogColored("Ignore guest rank announcement");
            Announcement(null);
            return;
        }

        this.Call(Operations.GetUserData, new([AnnouncementKey]), result =>
        {
            // A missing record is the normal case of nothing to announce, and gives null. A record
            // that cannot be read goes to OnError instead, so callers can tell the two apart.
            if (!result.Data.TryGetValue(AnnouncementKey, out var record))
            {
                Announcement(null);
            }
            else if (ProtocolJson.TryRead<RankAnnouncement>(record.Value) is { } announcement)
            {
                Announcement(announcement);
            }
            else
            {
                Log.Error(UnreadableAnnouncement);
                OnError(UnreadableAnnouncement);
            }
        }, failure => OnError(failure.ErrorMessage));
    }

    /// <summary>
    /// Clears by writing null under the key. OnComplete runs only after the server has answered,
    /// and RankingProgressOverlay relies on that before it goes back.
    /// </summary>
    public void RemoveRankAnnouncement(Action OnComplete, Action<string> OnError) =>
        this.Call(Operations.UpdateUserData, new(new() { [AnnouncementKey] = null }), _ =>
        {
            LogColored("Announcement cleared");
            OnComplete();
        }, failure =>
        {
            Log.Error($"Announcement clear error: {failure.ErrorMessage}");
            OnError(failure.ErrorMessage);
        });


    private void GetPlayerRankingPoints(string statisticName, Action<int> Result, Action<string>? Error) =>
        this.Call(Operations.GetPlayerStatistics, new([statisticName]), result =>
        {
            // A statistic absent from the answer counts as a total of 0, not as an error.
            Result(result.Statistics.Find(statistic => statistic.StatisticName == statisticName)?.Value ?? 0);
        }, failure =>
        {
            // Logged here because Error is optional, and a failure would otherwise leave no trace.
            Log.Error(failure.ErrorMessage);
            Error?.Invoke(failure.ErrorMessage);
        });
}
