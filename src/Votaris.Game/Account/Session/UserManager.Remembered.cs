using static Votaris.Game.Account.LoginDetails;

namespace Votaris.Game.Account;

public sealed partial class UserManager
{
    private const string SignInAgain = "Please sign out and log in again";

    /// <summary>Everyone who waits for the one background sign-in that may be under way.</summary>
    private readonly List<SignInAttempt> awaitingSession = [];
    private bool isSessionRestored;

    /// <summary>Signs the remembered user in again, and ends in exactly one of the callbacks.</summary>
    /// <param name="OnRefused">What is remembered no longer opens the account. By default that is an error.</param>
    public void LoginLastUser(Action OnComplete, Action OnOffline, Action<string> error, Action? OnRefused = null)
    {
        bool isSocial = loginDetails?.loginType is LoginType.facebook or LoginType.twitter;
        LoginLastUser(new SignInAttempt(OnComplete, isSocial ? OnComplete : OnOffline, error)
        {
            OnRefused = OnRefused is null ? error : _ => OnRefused(),
        });
    }

    /// <summary>The remembered sign-in for background work: no alerts, and one attempt for all callers.</summary>
    public void RestoreSession(Action OnComplete, Action OnOffline, Action<string> error)
    {
        // A step of that very attempt has lost the new session again, and would be waiting for itself.
        if (isSessionRestored && IsOfflineMode())
        {
            OnOffline();
            return;
        }

        awaitingSession.Add(new SignInAttempt(OnComplete, OnOffline, error));
        if (awaitingSession.Count > 1)
            return;

        LoginLastUser(new SignInAttempt(
            () => Tell(caller => caller.OnLogin()), () => Tell(caller => caller.OnPlayOffline?.Invoke()), Fail)
        {
            IsQuiet = true,
            OnRefused = Fail,
            OnSessionOpened = () => isSessionRestored = true,
        });

        void Fail(string text) => Tell(caller => caller.Error(text));

        void Tell(Action<SignInAttempt> outcome)
        {
            var callers = awaitingSession.ToList();
            awaitingSession.Clear();
            isSessionRestored = false;
            callers.ForEach(caller => Stage.Guard(() => outcome(caller)));
        }
    }

    private void LoginLastUser(SignInAttempt attempt)
    {
        if (loginDetails is not { } last)
        {
            attempt.OnPlayOffline?.Invoke();
            return;
        }

        // A made-up profile would win the next merge and empty the cloud, so without the real one a guest stands in.
        CurrentUserProfile = this.Saves.GetPlayerProfile(last.playerId) ?? CurrentUserProfile ?? LocalProfile.Guest();
        switch (last)
        {
            case { playerId: LocalProfile.GuestId }:
                attempt.OnLogin();
                break;
            case { loginType: LoginType.email, password.Length: > 0 }:
                Action<string> logFailure = _ => Log.Info("Email Login Failed");
                LoginWithEmail(last.email, last.password, attempt with { Error = logFailure + attempt.Error });
                break;
            case { loginType: LoginType.facebook }:
                var facebook = Get<FacebookEXT>();
                StartRoutine(facebook.FacebookConnect(isConnected =>
                {
                    if (isConnected)
                        LoginWithFacebook(false, facebook.fbUser.fullName, facebook.fbUser.email, Logging("Successfully logged"));
                }, attempt.Error));
                break;
            case { loginType: LoginType.twitter }:
                Get<TwitterEXT>().Login(
                    name => LoginWithTwitter(true, name, Logging("Successfully logged with twitter")), attempt.Error);
                break;
            default:
                if (last.loginType == LoginType.apple)
                    Log.Info("Player Last Logged in with Apple sign in");
                attempt.OnRefused?.Invoke(SignInAgain);
                break;
        }

        SignInAttempt Logging(string success) => attempt with { OnLogin = (() => Log.Info(success)) + attempt.OnLogin };
    }
}
