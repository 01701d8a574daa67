/*
 * Runs the account and tag queries behind sign-up, sign-in, profiles and password recovery. Reads
 * take any Sql, so they work in a plain read as well as inside a Transaction; writes demand the
 * caller's Transaction and so stand or fall with whatever else it does. Nothing here takes the
 * player's lock: the caller passes LockOf to the database when it opens the write. Rename alone
 * takes a further lock, on the name.
 */
using System.Security.Cryptography;
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Reads and changes accounts.</summary>
public sealed class AccountStore(TimeProvider clock)
{
    /// <summary>The lock for changes to one player's own records.</summary>
    public static string LockOf(string playerId) => $"player:{playerId}";

    public static BackendException NotFound() => new(ErrorCode.AccountNotFound, "User not found");

    public Task<Account?> Find(Sql sql, string playerId) =>
        sql.First<Account>("SELECT * FROM Accounts WHERE PlayerId = @playerId", new { playerId });

    public Task<Account?> FindByLogin(Sql sql, string login) =>
        sql.First<Account>("SELECT * FROM Accounts WHERE Login = @login", new { login });

    /// <summary>
    /// Compares keys, not the names as typed: " Ann  LEE" gives the key "ann lee" and so finds "Ann
    /// Lee". Create writes no key; Rename does.
    /// </summary>
    public Task<Account?> FindByName(Sql sql, string displayName) =>
        sql.First<Account>("SELECT * FROM Accounts WHERE NameKey = @key", new { key = DisplayNames.KeyOf(displayName) });

    /// <summary>
    /// Several accounts may share a username here, and the order makes the one that signed in last
    /// the answer.
    /// </summary>
    public Task<Account?> FindByUsername(Sql sql, string username) =>
        sql.First<Account>("SELECT * FROM Accounts WHERE Username = @username ORDER BY LastLoginAt DESC", new { username });

    public async Task<Account> Create(Transaction tx, NewAccount account)
    {
        // Sixteen hex digits carry 64 random bits.
        var playerId = RandomNumberGenerator.GetHexString(16);
        var isGuest = account.IsGuest ? 1 : 0;
        await tx.Execute(
            """
            INSERT INTO Accounts (PlayerId, IsGuest, Login, PasswordHash, Username, CreatedAt, LastLoginAt, CreatedFrom)
            VALUES (@playerId, @isGuest, @Login, @PasswordHash, @Username, @now, @now, @CreatedFrom)
            """,
            new
            {
                playerId,
                isGuest,
                account.Login,
                account.PasswordHash,
                account.Username,
                account.CreatedFrom,
                now = clock.NowMs(),
            });
        // Reading the row back, in the transaction that wrote it, also brings in the columns that
        // the insert leaves out.
        return (await Find(tx, playerId))!;
    }

    /// <summary>Notes the time and, when it is known, the place of a sign-in.</summary>
    public async Task<Account> RecordSignIn(Transaction tx, Account account, LocationModel? location)
    {
        // Each coordinate that is not known now keeps its stored value. Username is saved as it
        // stands in the record passed in, so a caller can change it by handing over an altered
        // copy; other altered members come back in the result but are not stored.
        var updated = account with
        {
            LastLoginAt = clock.NowMs(),
            Latitude = location?.Latitude ?? account.Latitude,
            Longitude = location?.Longitude ?? account.Longitude,
        };
        await tx.Execute(
            """
            UPDATE Accounts SET LastLoginAt = @LastLoginAt, Latitude = @Latitude, Longitude = @Longitude, Username = @Username
            WHERE PlayerId = @PlayerId
            """,
            updated);
        return updated;
    }

    public async Task Rename(Transaction tx, string playerId, string name)
    {
        var key = DisplayNames.KeyOf(name);
        // The player's lock does not hold back another player who wants the same name. This one,
        // on the key, makes "Ann Lee" and "ann  lee" wait for each other, so the check and the
        // update below act as one step.
        await tx.Lock($"name:{key}");
        // A player's own row is no obstacle, so changing "ann" to "Ann" passes although the key
        // stays the same.
        if (await FindByName(tx, name) is { } holder && holder.PlayerId != playerId)
            throw new BackendException(ErrorCode.NameNotAvailable, "Name not available");
        await tx.Execute(
            "UPDATE Accounts SET DisplayName = @name, NameKey = @key WHERE PlayerId = @playerId", new { playerId, name, key });
    }

    public Task<List<string>> TagsOf(Sql sql, string playerId) =>
        sql.Query<string>("SELECT Tag FROM PlayerTags WHERE PlayerId = @playerId ORDER BY Tag", new { playerId });

    /// <summary>
    /// A tag that the player already has changes nothing and raises no error, so a repeated call
    /// does no harm.
    /// </summary>
    public Task AddTag(Transaction tx, string playerId, string tag) =>
        tx.Execute(
            "INSERT INTO PlayerTags (PlayerId, Tag) VALUES (@playerId, @tag) ON CONFLICT DO NOTHING", new { playerId, tag });

    /// <summary>
    /// Takes the finished hash, never the password. Sessions stay as they are: ending them is up to
    /// the caller, as PasswordRecovery does in the same transaction.
    /// </summary>
    public Task SetPassword(Transaction tx, string playerId, string hash) =>
        tx.Execute("UPDATE Accounts SET PasswordHash = @hash WHERE PlayerId = @playerId", new { playerId, hash });

    public Task SetContactEmail(Transaction tx, string playerId, string address) =>
        tx.Execute("UPDATE Accounts SET ContactEmail = @address WHERE PlayerId = @playerId", new { playerId, address });
}
