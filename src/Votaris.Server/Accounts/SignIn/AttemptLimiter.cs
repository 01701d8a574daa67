using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Limits the guesses at a secret. The counts are stored, so they hold across instances and restarts.</summary>
public sealed class AttemptLimiter(Database db, TimeProvider clock)
{
    /// <summary>Counts an attempt before it is judged, so that guesses sent all at once are counted too.</summary>
    /// <exception cref="BackendException">The key has had its attempts in this window.</exception>
    public Task Count(string key, int limit, TimeSpan window) => db.Write($"attempts:{key}", tx => Count(tx, key, limit, window));

    /// <summary>Counts only if the transaction succeeds: for a quota, and not for guesses.</summary>
    public async Task Count(Transaction tx, string key, int limit, TimeSpan window)
    {
        if (await Add(tx, key, 1, window) > limit)
            throw TooMany();
    }

    /// <summary>Counts what a write adds to the disk against the key's share. Counts only if the transaction succeeds.</summary>
    /// <exception cref="BackendException">DataLimitExceeded, with the refusal, beyond the share.</exception>
    public async Task Store(Transaction tx, string key, long characters, long share, TimeSpan window, string refusal)
    {
        if (await Add(tx, key, characters, window) > share)
            throw new BackendException(ErrorCode.DataLimitExceeded, refusal);
    }

    /// <summary>Adds an amount to what the key has used in its window, and gives the sum. Counts only if the transaction succeeds.</summary>
    public Task<long> Add(Transaction tx, string key, long amount, TimeSpan window) =>
        tx.First<long>(
            """
            INSERT INTO Attempts (KeyHash, Tries, ExpiresAt) VALUES (@hash, @amount, @expiresAt)
            ON CONFLICT (KeyHash) DO UPDATE SET
                Tries = CASE WHEN Attempts.ExpiresAt > @now THEN Attempts.Tries + @amount ELSE @amount END,
                ExpiresAt = CASE WHEN Attempts.ExpiresAt > @now THEN Attempts.ExpiresAt ELSE @expiresAt END
            RETURNING Tries
            """,
            new { hash = Secrets.Hash(key), amount, now = clock.NowMs(), expiresAt = clock.MsAfter(window) });

    /// <summary>Refuses a key that has had its attempts, without counting one: for keys that count only wrong guesses.</summary>
    public async Task Check(string key, int limit)
    {
        if (await Used(key) >= limit)
            throw TooMany();
    }

    /// <summary>Notes a key for a time from now, however long it has been noted before.</summary>
    public Task Remember(Transaction tx, string key, TimeSpan time) =>
        tx.Execute(
            """
            INSERT INTO Attempts (KeyHash, Tries, ExpiresAt) VALUES (@hash, 1, @expiresAt)
            ON CONFLICT (KeyHash) DO UPDATE SET Tries = 1, ExpiresAt = @expiresAt
            """,
            new { hash = Secrets.Hash(key), expiresAt = clock.MsAfter(time) });

    /// <summary>Whether <see cref="Remember"/> noted the key, or anything counted it, in a time that has not run out.</summary>
    public async Task<bool> Knows(string key) => await Used(key) > 0;

    private Task<long> Used(string key) => db.Read(sql => sql.First<long>(
        "SELECT Tries FROM Attempts WHERE KeyHash = @hash AND ExpiresAt > @now",
        new { hash = Secrets.Hash(key), now = clock.NowMs() }));

    /// <summary>
    /// Gives back an attempt that <see cref="Count(string, int, TimeSpan)"/> counted, for a key that counts only wrong
    /// guesses: counting each before it is judged holds guesses sent all at once to the limit too.
    /// </summary>
    public Task TakeBack(string key) => db.Write($"attempts:{key}", tx => TakeBack(tx, key));

    /// <inheritdoc cref="TakeBack(string)"/>
    public Task TakeBack(Transaction tx, string key) =>
        tx.Execute(
            "UPDATE Attempts SET Tries = Tries - 1 WHERE KeyHash = @hash AND ExpiresAt > @now AND Tries > 0",
            new { hash = Secrets.Hash(key), now = clock.NowMs() });

    public Task Forget(string key) => db.Write($"attempts:{key}", tx => Forget(tx, key));

    public Task Forget(Transaction tx, string key) =>
        tx.Execute("DELETE FROM Attempts WHERE KeyHash = @hash", new { hash = Secrets.Hash(key) });

    private static BackendException TooMany() => new(ErrorCode.TooManyRequests, "Too many attempts, please try again later");
}
