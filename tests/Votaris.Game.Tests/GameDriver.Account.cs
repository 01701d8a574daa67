using Votaris.Game.Account;
using Votaris.Game.Online;

namespace Votaris.Game.Tests;

// Signing in and out through the managers, for tests that are not about the screens for it.
public sealed partial class GameDriver
{
    public UserManager User => Get<UserManager>();

    public SaveManager Saves => Get<SaveManager>();

    public DataSync DataSync => Get<DataSync>();

    public string PlayerId => Main.Profile.playerId;

    /// <summary>Starts something that ends in one of two callbacks, and returns its result. Fails on the error.</summary>
    public T Result<T>(Action<Action<T>, Action<string>> start)
    {
        List<T> results = [];
        start(results.Add, error => throw new DriverException($"The call failed: {error}"));
        WaitUntil(() => results.Count > 0, what: "the call's result");
        return results.Single();
    }

    /// <inheritdoc cref="Result{T}"/>
    public void Finish(Action<Action, Action<string>> start) => Result<bool>((done, error) => start(() => done(true), error));

    /// <summary>Starts something that ends in one of two callbacks, and returns its error. Fails if it succeeds.</summary>
    public string Failure(Action<Action, Action<string>> start) =>
        Result<string>((failed, _) => start(() => throw new DriverException("The call should have failed."), failed));

    /// <summary>Steps until every call has been answered, and those that the answers led to.</summary>
    public void FinishCalls() => WaitUntil(() => !Stage.MainThread.PendingWork.Any());

    public void Register(string name) => SignIn((done, error) =>
        User.CreateAccount(TestServer.EmailOf(name), TestServer.Password, name, true, _ => done(), null, error));

    public void LogIn(string name) =>
        SignIn((done, error) => User.LoginWithEmail(TestServer.EmailOf(name), TestServer.Password, done, null, error));

    public void LogInAsGuest() => SignIn((done, error) => User.LoginGuestUser(User.DeviceId, guest =>
    {
        User.CurrentUserProfile = guest;
        done();
    }, null, failure => error(failure.ErrorMessage)));

    /// <summary>Signs in whoever the device remembers, as a start does.</summary>
    public void LogInAgain()
    {
        if (User.IsLocalPlayerLoggedIn())
            SignIn((done, error) => User.LoginLastUser(done, () => error("offline"), error));
        else
            LogInAsGuest();
    }

    public void LogOut() => SignIn((done, _) => User.Logout(done));

    private void SignIn(Action<Action, Action<string>> start)
    {
        Finish(start);
        FinishCalls();
    }
}
