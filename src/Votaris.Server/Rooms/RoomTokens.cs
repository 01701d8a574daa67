/*
 * Issues and redeems the short-lived tokens that admit a player to the rooms. Issue stores a
 * token's hash with its player, application and expiry, and hands the token itself only to the
 * caller. Redeem looks the hash up, deletes the row and builds the Caller from the account as it
 * stands then.
 */
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Rooms;

/// <summary>The tokens with which players sign in to the rooms: each for one player and application, once, and soon.</summary>
internal sealed class RoomTokens(Database db, AccountStore accounts, TimeProvider clock) : IApiModule
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    public void Map(ApiRegistry api) => api.Operation(Operations.GetPhotonAuthenticationToken, Issue);

    /// <summary>Uses the token up. Null unless it is good, and belongs to the player named beside it.</summary>
    public Task<Caller?> Redeem(RoomCredentials credentials)
    {
        var hash = Secrets.Hash(credentials.token);
        return db.Write($"room-token:{hash}", async tx =>
        {
            // Finding and deleting in one statement makes the token work once: a second redemption
            // finds no row. An expired token matches nothing either.
            var row = await tx.First<Row>(
                "DELETE FROM RoomTokens WHERE TokenHash = @hash AND ExpiresAt > @now RETURNING PlayerId, AppId",
                new { hash, now = clock.NowMs() });
            // Returning null still commits the delete, so a token shown with the wrong application
            // or user name is used up. An exception would undo the delete.
            if (row is null || row.AppId != credentials.AppId || await accounts.Find(tx, row.PlayerId) is not { } account)
                return null;

            var player = new Caller(account.PlayerId, account.IsGuest, account.DisplayName);
            return player.Is(credentials.username) ? player : null;
        });
    }

    private async Task<GetPhotonAuthenticationTokenResult> Issue(Caller caller, GetPhotonAuthenticationTokenRequest request)
    {
        var (appId, token) = (request.PhotonApplicationId, Secrets.NewToken());
        // Guid.TryParse alone also takes 32 digits without hyphens, or 38 characters with braces.
        // Redeem compares the id as text, so the form matters.
        if (appId.Length != 36 || !Guid.TryParse(appId, out _))
            throw BackendException.Invalid("That is not an application id");

        await db.Write(AccountStore.LockOf(caller.PlayerId), tx => tx.Execute(
            "INSERT INTO RoomTokens (TokenHash, PlayerId, AppId, ExpiresAt) VALUES (@hash, @PlayerId, @appId, @expiresAt)",
            new { hash = Secrets.Hash(token), caller.PlayerId, appId, expiresAt = clock.MsAfter(Lifetime) }));
        return new(token);
    }

    private sealed record Row(string PlayerId, string AppId);
}
