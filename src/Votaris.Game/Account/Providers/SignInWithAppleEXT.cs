/*
 * Gets an Apple credential and keeps its user id in the preferences, where its presence decides
 * how the next sign-in begins. With a stored id, SignInWithApple asks for the credential state
 * before trying a quick login; without one it tries the quick login at once. A failed quick login
 * leads to the full login. OnStart must have fetched the manager before requests can succeed, and
 * Update drives it each frame so that it can deliver what is pending.
 */
namespace Votaris.Game.Account;

/// <summary>Gets a credential from an <see cref="IAppleAuthManager"/>: quickly if it can, else by a full login.</summary>
public sealed class SignInWithAppleEXT : Component
{
    public const string AppleUserIdKey = "AppleUserId";

    private IAppleAuthManager? manager;

    public bool IsSignInWithApple => this.Preferences.HasKey(AppleUserIdKey);

    public void SignInWithApple(Action<AppleIdCredential> OnComplete, Action<AuthorizationErrorCode> OnError, Action OnRevoked)
    {
        Log.Info("SignInWithApple");
        manager?.CredentialsRevoked = text =>
        {
            Log.Info($"Received revoked callback {text}");
            this.Preferences.DeleteKey(AppleUserIdKey);
            OnRevoked();
        };

        Log.Info($"Is sign in with apple: {IsSignInWithApple}");
        if (IsSignInWithApple)
        {
            string stored = this.Preferences.GetString(AppleUserIdKey);
            Log.Info($"storedAppleUserId: {stored}");
            // The state is not looked at: Revoked leads on to Login just as Authorized does. Only
            // a failed query ends the attempt here, through OnError.
            CheckCredentialStatusForUserId(stored, _ => Login(), OnError);
        }
        else
        {
            Login();
        }

        // The code of a failed quick login is dropped, even Canceled, so OnError hears only how
        // the full login ended.
        void Login() => AttemptQuickLogin(OnComplete, _ => SignIn(OnComplete, OnError));
    }

    public void CheckCredentialStatusForUserId(
        string appleUserId, Action<CredentialState> State, Action<AuthorizationErrorCode> OnError)
    {
        Log.Info("CheckCredentialStatusForUserId");
        Ask(manager?.GetCredentialState(appleUserId), "Error while trying to get credential state", OnError, state =>
        {
            Log.Info($"CheckCredentialStatusForUserId state: {state}");
            // The id is forgotten before State runs, so the callback already finds
            // IsSignInWithApple false.
            if (state == CredentialState.NotFound)
                this.Preferences.DeleteKey(AppleUserIdKey);
            State(state);
        });
    }

    public void AttemptQuickLogin(Action<AppleIdCredential> OnSuccess, Action<AuthorizationErrorCode> OnError) =>
        Ask(manager?.QuickLogin(), "Quick Login Failed", OnError, credential =>
        {
            if (credential is not null)
                Accept(credential, OnSuccess);
        });

    public void SignIn(Action<AppleIdCredential> OnSuccess, Action<AuthorizationErrorCode> OnError) =>
        Ask(manager?.Login(LoginOptions.IncludeFullName | LoginOptions.IncludeEmail), "Sign in with Apple failed", OnError,
            credential => Accept(credential, OnSuccess));

    protected override void OnStart() => manager = TryGet<IdentityProviders>()?.Apple;

    protected override void Update(float deltaTime) => manager?.Update();

    private void Accept(AppleIdCredential credential, Action<AppleIdCredential> OnSuccess)
    {
        this.Preferences.SetString(AppleUserIdKey, credential.User);
        OnSuccess(credential);
    }

    private void Ask<T>(Task<T>? answer, string warning, Action<AuthorizationErrorCode> OnError, Action<T> done)
    {
        // Without a manager the ?. calls give null. A failed task in its place sends that case
        // down the same error path, as NotHandled.
        answer ??= Task.FromException<T>(
            new AuthorizationException(AuthorizationErrorCode.NotHandled, IdentityProviders.NotAvailable));
        Await(answer, done, exception =>
        {
            var code = (exception as AuthorizationException)?.Code ?? AuthorizationErrorCode.Unknown;
            Log.Warning($"{warning} {code} {exception.Message}");
            OnError(code);
        });
    }
}
