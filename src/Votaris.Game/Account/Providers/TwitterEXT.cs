/*
 * Signs in with the client's open session if it has one, and otherwise asks the client for a new
 * login. Both routes end in Succeed, which sets Token before the caller gets the user name, so the
 * callback can read both. Logout clears the token whether or not a session is open.
 */
namespace Votaris.Game.Account;

/// <summary>Gets a user name and its token from an <see cref="ITwitterClient"/>, for the server's sign-in.</summary>
public sealed class TwitterEXT : Component
{
    /// <summary>Empty until a login succeeds.</summary>
    public string Token { get; private set; } = "";

    private ITwitterClient? Client => TryGet<IdentityProviders>()?.Twitter;

    /// <summary>Every failure is reported as the name of <see cref="UserManager.LoginFail.Twitter"/>.</summary>
    public void Login(Action<string> OnSuccess, Action<string> error)
    {
        Client?.Init();
        Log.Info("Login with twitter");
        if (ActiveSession() is { } session)
        {
            Succeed(session, "We have a Session");
            return;
        }

        Log.Info("We Don't Have a Session");
        try
        {
            // The throw stands inside the try, so a missing client and a LogIn that throws at once
            // end in Fail, as a failed task does through its own callback.
            Await((Client ?? throw new NotSupportedException(IdentityProviders.NotAvailable)).LogIn(),
                opened => Succeed(opened, $"Twitter username: {opened.UserName}"),
                exception => Fail($"-API ERROR Detected: {exception.Message}"));
        }
        catch (Exception exception)
        {
            Fail($"Exception Caught when trying to Login to Twitter: {exception.Message}");
        }

        void Succeed(TwitterSession user, string remark)
        {
            Log.Info(remark);
            Token = user.Token;
            OnSuccess(user.UserName);
        }

        void Fail(string reason)
        {
            Log.Info(reason);
            error(nameof(UserManager.LoginFail.Twitter));
        }
    }

    public void Logout()
    {
        Log.Error("Implement after update");
        Token = "";
        if (ActiveSession() is not null)
            Client?.LogOut();
    }

    private TwitterSession? ActiveSession()
    {
        // A session that cannot be read counts as none: Login then opens a new one, and Logout
        // leaves the client alone.
        try
        {
            return Client?.Session;
        }
        catch (Exception exception)
        {
            Log.Info($"Exception Caught when trying to obtain a Session: {exception.Message}");
            return null;
        }
    }
}
