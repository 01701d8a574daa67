using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>The player behind a request. The session names them; an id in an argument is only checked against that.</summary>
public sealed record Caller(string PlayerId, bool IsGuest, string? DisplayName)
{
    /// <summary>The id that a guest's device knows its player by.</summary>
    public const string GuestId = "GUEST";

    /// <summary>Names the session in the database; it cannot be used to sign in.</summary>
    internal string TicketHash { get; init; } = "";

    /// <summary>When the account was created, and from where (<see cref="Accounts.NewAccounts.OriginOf"/>).</summary>
    internal long CreatedAt { get; init; }

    internal string? CreatedFrom { get; init; }

    /// <summary>Where the request was sent from; null for what comes by another road than the client calls.</summary>
    internal Origin? CalledFrom { get; init; }

    public bool Is(string? claimedId) => claimedId == PlayerId || (IsGuest && claimedId == GuestId);

    /// <summary>Refuses an argument that names another player. One that names nobody means the caller.</summary>
    public void RequireSelf(string? claimedId)
    {
        if (!string.IsNullOrEmpty(claimedId) && !Is(claimedId))
            throw BackendException.Forbidden("A player can act only for themselves");
    }

    public void RequireRegistered()
    {
        if (IsGuest)
            throw BackendException.Forbidden("You need to register an account or login first");
    }
}
