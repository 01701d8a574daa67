using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

internal sealed record StoredLeague(string LeagueId, string Name, string JoinCode, string MasterId, string BadgeId);

/// <summary>
/// Leagues and their members, with each player's list of leagues kept in step. Names are matched whatever their case.
/// Whoever changes a league holds its lock.
/// </summary>
public sealed class LeagueStore(UserDataStore userData)
{
    public const int MaxLeaguesPerPlayer = 100;

    public async Task<bool> IsMember(Sql sql, string leagueName, string playerId) => await sql.First<long>(
        "SELECT COUNT(*) FROM Leagues JOIN LeagueMembers USING (LeagueId) WHERE NameKey = @key AND PlayerId = @playerId",
        new { key = KeyOf(leagueName), playerId }) > 0;

    internal static string LockOf(string leagueName) => $"league:{KeyOf(leagueName)}";

    internal Task<StoredLeague?> Find(Sql sql, string name) => sql.First<StoredLeague>(
        "SELECT LeagueId, Name, JoinCode, MasterId, BadgeId FROM Leagues WHERE NameKey = @key", new { key = KeyOf(name) });

    /// <summary>In the order in which they joined.</summary>
    internal async Task<List<League.Member>> Members(Sql sql, StoredLeague league)
    {
        var rows = await sql.Query<MemberRow>(
            """
            SELECT PlayerId, DisplayName, TotalPlayed, TotalWin FROM LeagueMembers JOIN Accounts USING (PlayerId)
            WHERE LeagueId = @LeagueId ORDER BY Id
            """,
            new { league.LeagueId });
        return rows.ConvertAll(row =>
            new League.Member(row.PlayerId, row.DisplayName ?? "", (int)row.TotalPlayed, (int)row.TotalWin));
    }

    internal async Task Create(Transaction tx, StoredLeague league)
    {
        await tx.Execute(
            """
            INSERT INTO Leagues (LeagueId, Name, NameKey, JoinCode, MasterId, BadgeId)
            VALUES (@LeagueId, @Name, @key, @JoinCode, @MasterId, @BadgeId)
            """,
            new { league.LeagueId, league.Name, key = KeyOf(league.Name), league.JoinCode, league.MasterId, league.BadgeId });
        await Add(tx, league, league.MasterId);
    }

    /// <summary>A player who is a member already keeps their counts, and one who has left takes theirs back.</summary>
    /// <exception cref="FunctionRefusal">The player is in <see cref="MaxLeaguesPerPlayer"/> other leagues.</exception>
    internal async Task Add(Transaction tx, StoredLeague league, string playerId)
    {
        // Each league is a record of its own, and its members' lists are written whole: without a bound, one account
        // could create leagues until the disk is full.
        var ids = new { league.LeagueId, playerId };
        var (isMember, count) = await tx.First<(long, long)>(
            """
            SELECT COALESCE(SUM(CASE WHEN LeagueId = @LeagueId THEN 1 ELSE 0 END), 0), COUNT(*)
            FROM LeagueMembers WHERE PlayerId = @playerId
            """,
            ids);
        if (isMember == 0)
        {
            if (count >= MaxLeaguesPerPlayer)
                throw new FunctionRefusal(CompetitionErrors.TooManyLeagues);

            var (played, won) = await tx.First<(long, long)>(
                "DELETE FROM LeagueRecords WHERE LeagueId = @LeagueId AND PlayerId = @playerId RETURNING TotalPlayed, TotalWin",
                ids);
            await tx.Execute(
                """
                INSERT INTO LeagueMembers (LeagueId, PlayerId, TotalPlayed, TotalWin) VALUES (@LeagueId, @playerId, @played, @won)
                ON CONFLICT DO NOTHING
                """,
                new { league.LeagueId, playerId, played, won });
        }

        await WriteList(tx, playerId);
    }

    /// <summary>
    /// The master must be the last to go: the league goes with them. Anyone else's counts are kept for their return, or a
    /// player could wipe their losses by leaving and joining again.
    /// </summary>
    internal async Task Remove(Transaction tx, StoredLeague league, string playerId)
    {
        var ids = new { league.LeagueId, playerId };
        var left = await tx.Query<(long, long)>(
            "DELETE FROM LeagueMembers WHERE LeagueId = @LeagueId AND PlayerId = @playerId RETURNING TotalPlayed, TotalWin",
            ids);
        if (left is not [var (played, won)])
            return;

        if (await tx.Execute("DELETE FROM Leagues WHERE LeagueId = @LeagueId AND MasterId = @playerId", ids) > 0)
        {
            await tx.Execute("DELETE FROM LeagueRecords WHERE LeagueId = @LeagueId", ids);
        }
        else
        {
            // A record is there already only when the player joined again through a version before this one.
            await tx.Execute(
                """
                INSERT INTO LeagueRecords (LeagueId, PlayerId, TotalPlayed, TotalWin) VALUES (@LeagueId, @playerId, @played, @won)
                ON CONFLICT (LeagueId, PlayerId) DO UPDATE SET
                    TotalPlayed = LeagueRecords.TotalPlayed + excluded.TotalPlayed,
                    TotalWin = LeagueRecords.TotalWin + excluded.TotalWin
                """,
                new { league.LeagueId, playerId, played, won });
        }

        await WriteList(tx, playerId);
    }

    /// <summary>A game that ends after a player has left the league counts in the record that they take back.</summary>
    internal async Task CountGame(Transaction tx, StoredLeague league, string playerId, bool won)
    {
        var counts = new { league.LeagueId, playerId, wins = won ? 1 : 0 };
        if (await tx.Execute(
                """
                UPDATE LeagueMembers SET TotalPlayed = TotalPlayed + 1, TotalWin = TotalWin + @wins
                WHERE LeagueId = @LeagueId AND PlayerId = @playerId
                """,
                counts) > 0)
        {
            return;
        }

        await tx.Execute(
            """
            UPDATE LeagueRecords SET TotalPlayed = TotalPlayed + 1, TotalWin = TotalWin + @wins
            WHERE LeagueId = @LeagueId AND PlayerId = @playerId
            """,
            counts);
    }

    /// <summary>Also for those who have left, so that nobody keeps their old counts by being away at the reset.</summary>
    internal async Task ResetCounts(Transaction tx, StoredLeague league)
    {
        var ids = new { league.LeagueId };
        await tx.Execute("UPDATE LeagueMembers SET TotalPlayed = 0, TotalWin = 0 WHERE LeagueId = @LeagueId", ids);
        await tx.Execute("DELETE FROM LeagueRecords WHERE LeagueId = @LeagueId", ids);
    }

    private static string KeyOf(string name) => name.ToUpperInvariant();

    private async Task WriteList(Transaction tx, string playerId)
    {
        await tx.Lock(AccountStore.LockOf(playerId));
        var list = await tx.Query<League.LeagueInfo>(
            """
            SELECT Name, LeagueId AS SharedGroupId FROM LeagueMembers JOIN Leagues USING (LeagueId)
            WHERE PlayerId = @playerId ORDER BY Id
            """,
            new { playerId });
        await userData.Set(tx, playerId, League.UserDataKey, ProtocolJson.Write(list));
    }

    private sealed record MemberRow(string PlayerId, string? DisplayName, long TotalPlayed, long TotalWin);
}
