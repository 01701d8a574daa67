using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>The players' answers to a rematch, and the link from a finished game to the next.</summary>
internal static class RematchStore
{
    /// <summary>A wish left behind on a victory screen must not seat its player in a timed game weeks later.</summary>
    private static readonly TimeSpan WishLifetime = TimeSpan.FromDays(1);

    public static Task SetTag(Transaction tx, RematchTag tag, TimeProvider clock) => tx.Execute(
        """
        INSERT INTO RematchTags (GameId, PlayerId, WantsRematch, SetAt) VALUES (@gameId, @playerId, @wants, @now)
        ON CONFLICT (GameId, PlayerId) DO UPDATE SET WantsRematch = excluded.WantsRematch, SetAt = excluded.SetAt
        """,
        new { tag.gameId, tag.playerId, wants = tag.wantRematch ? 1 : 0, now = clock.NowMs() });

    public static async Task<List<RematchTag>> Tags(Sql sql, string gameId) =>
        (await sql.Query<(string PlayerId, long Wants)>(
            "SELECT PlayerId, WantsRematch FROM RematchTags WHERE GameId = @gameId ORDER BY SetAt, PlayerId", new { gameId }))
        .ConvertAll(row => new RematchTag(gameId, row.PlayerId, row.Wants != 0));

    /// <summary>The game that both players have most lately asked to play again.</summary>
    public static Task<string?> LastAgreed(Sql sql, string one, string other, TimeProvider clock) => sql.First<string>(
        """
        SELECT a.GameId FROM RematchTags a
        JOIN RematchTags b ON b.GameId = a.GameId AND b.PlayerId = @other AND b.WantsRematch = 1 AND b.SetAt > @since
        LEFT JOIN Rematches r ON r.GameId = a.GameId
        WHERE a.PlayerId = @one AND a.WantsRematch = 1 AND a.SetAt > @since
        ORDER BY a.SetAt DESC, r.RematchId IS NOT NULL LIMIT 1
        """,
        new { one, other, since = clock.MsAfter(-WishLifetime) });

    public static Task<string?> Link(Sql sql, string gameId) =>
        sql.First<string>("SELECT RematchId FROM Rematches WHERE GameId = @gameId", new { gameId });

    public static Task SetLink(Transaction tx, string gameId, string rematchId) =>
        tx.Execute("INSERT INTO Rematches (GameId, RematchId) VALUES (@gameId, @rematchId)", new { gameId, rematchId });
}
