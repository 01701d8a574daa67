namespace Votaris.Game.Account;

/// <summary>The identity providers' clients that the host offers. A desktop has none.</summary>
/// <remarks>A client reports a failure by failing its task, with a message for the log.</remarks>
public sealed record IdentityProviders(
    IFacebookClient? Facebook = null, ITwitterClient? Twitter = null, IAppleAuthManager? Apple = null)
{
    public const string NotAvailable = "This way of signing in is not available on this device";
}
