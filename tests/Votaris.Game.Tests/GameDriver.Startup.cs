using Votaris.Game.Account;

namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    /// <summary>
    /// Takes a game that has just started through the splash page to the menus, as whoever the device remembers, and offline
    /// if there is no server. The tutorial counts as seen.
    /// </summary>
    public GameDriver PassSplash()
    {
        Main.Preferences.SetInt(OnboardingModel.ONBOARDING_SHOWN_KEY, 1);
        if (options.Server is null)
            Answer("Play Offline", "Connection Error");

        var splash = Get<SplashPage>();
        WaitUntil(() => splash.HasLoaded, what: "the splash page to load");

        // A link leads on by itself.
        if (!HasLogged("Launch with link"))
        {
            WaitUntil(() => FindControl("Start") is not null, what: "the start button");
            Press(Key.Enter);
            WaitUntil(() => !splash.Active && Get<AnimationGate>().IsIdle, what: "the menus");
        }

        FinishCalls();
        return this;
    }

    /// <summary>Fills in and sends the registration form, which must be open.</summary>
    public void SubmitRegistration(string name, string email, string password, string confirmation)
    {
        WaitForMenu<RegistrationMenu>();
        Fill("Username", name);
        Fill("Email", email);
        Fill("Password", password);
        Fill("Confirm password", confirmation);
        Click("Create account");
    }

    /// <summary>Fills in and sends the login form, which must be open.</summary>
    public void SubmitLogin(string email, string password)
    {
        WaitForMenu<LoginMenu>();
        Fill("Email", email);
        Fill("Password", password);
        Press(Key.Enter);
    }
}
