using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>
/// The arithmetic of ranking points. A total never falls below 0, and every change is announced to its player.
/// Online points also wear off, by the week, while their player finishes no game.
/// </summary>
public sealed class Ranking(
    Database db, StatisticStore statistics, UserDataStore userData, TitleDataStore titleData, TimeProvider clock)
{
    private const long WeekMs = 7 * TimeSpan.MillisecondsPerDay;
    private const int DegradationBatch = 50;

    private RanksConfig Config => titleData.Current.RanksConfig ?? new RanksConfig(0, 0, 0);

    public async Task<int> OnlinePoints(Sql sql, string playerId) =>
        await statistics.Get(sql, playerId, StatisticNames.RankingPoints) ?? 0;

    /// <summary>The caller holds the player's lock.</summary>
    internal async Task<RankingChange> CountGame(Transaction tx, string playerId, RankingType type, bool won)
    {
        if (type is RankingType.Online)
            await ScheduleDegradation(tx, playerId, clock.NowMs() + WeekMs);
        return await Change(tx, playerId, type, won ? Config.WinDelta : Loss(Config.LoseDelta));
    }

    /// <summary>Charges every full week of absence that has not been charged yet. Any instance may do so at any time.</summary>
    internal async Task DegradeAbsentPlayers(CancellationToken cancellation)
    {
        var now = clock.NowMs();
        var absent = await db.Read(sql =>
            sql.Query<string>("SELECT PlayerId FROM RankDegradations WHERE DueAt <= @now", new { now }));
        foreach (var batch in absent.Order(StringComparer.Ordinal).Chunk(DegradationBatch))
        {
            cancellation.ThrowIfCancellationRequested();
            await db.Write("rank-degradation", async tx =>
            {
                foreach (var playerId in batch)
                    await Degrade(tx, playerId, now);
            });
        }
    }

    private async Task Degrade(Transaction tx, string playerId, long now)
    {
        await tx.Lock(AccountStore.LockOf(playerId));
        var dueAt = await tx.First<long?>(
            "SELECT DueAt FROM RankDegradations WHERE PlayerId = @playerId AND DueAt <= @now", new { playerId, now });
        if (dueAt is null)
            return;

        var weeks = (now - dueAt.Value) / WeekMs + 1;
        var change = await Change(tx, playerId, RankingType.Online, weeks * Loss(Config.PeriodicDegradationDelta));
        if (change.RankingPoints > 0)
            await ScheduleDegradation(tx, playerId, dueAt.Value + weeks * WeekMs);
        else
            await tx.Execute("DELETE FROM RankDegradations WHERE PlayerId = @playerId", new { playerId });
    }

    private async Task<RankingChange> Change(Transaction tx, string playerId, RankingType type, long delta)
    {
        var name = type is RankingType.Online ? StatisticNames.RankingPoints : StatisticNames.RankingPointsSinglePlayer;
        var before = await statistics.Get(tx, playerId, name) ?? 0;
        var after = (int)Math.Clamp(before + delta, 0, int.MaxValue);
        await statistics.Set(tx, playerId, name, after);
        if (after != before)
            await Announce(tx, playerId, new RankAnnouncement(after - before, type));
        return new RankingChange(after, after - before);
    }

    /// <summary>An unseen announcement about the same total is added in; one about the other is replaced.</summary>
    private async Task Announce(Transaction tx, string playerId, RankAnnouncement announcement)
    {
        if (await userData.Get(tx, playerId, RankAnnouncement.UserDataKey) is { } stored
            && ProtocolJson.Read<RankAnnouncement>(stored) is { } unseen
            && unseen.RankingType == announcement.RankingType)
        {
            announcement = announcement with { Delta = unseen.Delta + announcement.Delta };
        }

        await userData.Set(tx, playerId, RankAnnouncement.UserDataKey, ProtocolJson.Write(announcement));
    }

    private static Task ScheduleDegradation(Transaction tx, string playerId, long dueAt) => tx.Execute(
        """
        INSERT INTO RankDegradations (PlayerId, DueAt) VALUES (@playerId, @dueAt)
        ON CONFLICT (PlayerId) DO UPDATE SET DueAt = excluded.DueAt
        """,
        new { playerId, dueAt });

    /// <summary>A loss costs points whichever sign the operator gave it.</summary>
    private static long Loss(long configured) => -Math.Abs(configured);
}
