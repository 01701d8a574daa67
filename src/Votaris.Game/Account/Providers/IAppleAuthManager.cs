namespace Votaris.Game.Account;

/// <summary>What <see cref="SignInWithAppleEXT"/> needs of its provider.</summary>
/// <remarks>Its tasks fail with an <see cref="AuthorizationException"/>.</remarks>
public interface IAppleAuthManager
{
    /// <summary>Called from <see cref="Update"/> when the user has withdrawn the game's access.</summary>
    Action<string>? CredentialsRevoked { set; }

    /// <summary>Delivers what is pending. Called every frame.</summary>
    void Update();

    Task<CredentialState> GetCredentialState(string userId);

    /// <summary>Null when the user picked a credential of another kind.</summary>
    Task<AppleIdCredential?> QuickLogin();

    Task<AppleIdCredential> Login(LoginOptions options);
}

public sealed record AppleIdCredential(string User, string? FullName = null, string? Email = null);

public enum CredentialState { Revoked, Authorized, NotFound, Transferred }

[Flags]
public enum LoginOptions { None = 0, IncludeFullName = 1, IncludeEmail = 2 }

public enum AuthorizationErrorCode { Unknown, Canceled, InvalidResponse, NotHandled, Failed }

public sealed class AuthorizationException(AuthorizationErrorCode code, string message) : Exception(message)
{
    public AuthorizationErrorCode Code => code;
}
