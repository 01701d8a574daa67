/*
 * Signs the player in by e-mail, Facebook or Twitter, with the spinner up while the request runs.
 * The three roads meet in OnSignedIn, which passes through UpdateGate before it leaves the menu.
 * Their failures meet in Fail, which takes the spinner down and shows an alert. The form's fields
 * are read only when OnLogin runs, so nothing typed is kept elsewhere in this class.
 */
namespace Votaris.Game.Account;

/// <summary>Signs a player in by e-mail or, where the host offers one, through a social account.</summary>
public sealed partial class LoginMenu : AccountMenu
{
    public const string INVALID_LOGIN = "INVALID LOGIN\nUSE THE REGISTER BUTTON TO CREATE A NEW PROFILE";

    private const string LoginError = "Login error";

    private Label errorText => ErrorText;

    public override void onMenuOpen()
    {
        // Decided anew at each opening. The row is hidden both when there is no IdentityProviders
        // and when it has no Facebook client.
        socialButtonsRoot.Active = TryGet<IdentityProviders>()?.Facebook is not null;
        base.onMenuOpen();

        // The address of the remembered sign-in, or of one that a guest stood in for, is offered again.
        if (this.User.loginDetails?.email is not { Length: > 0 } remembered)
            return;

        // Reached only with an address of at least one character; otherwise the field keeps what
        // it had.
        emailInput.Text = remembered;
        if (!this.Flags.USE_CONTROLLER)
            passwordInput.Input.Activate();
    }

    public override void onMenuBack() { }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        menu.Active = false;
    }

    public void OnLogin()
    {
        // Only emptiness is tested here, not the form of the address. The arms are tried in order,
        // so the pair of blanks must come first: (_, "") would match it too and ask for the
        // password alone.
        string? complaint = (emailInput.Text, passwordInput.Text) switch
        {
            ("", "") => "Please enter your email address and password",
            (_, "") => "Please enter your password",
            ("", _) => "Please enter your email address",
            _ => null,
        };
        if (complaint is not null)
        {
            Alert(LoginError, complaint);
            return;
        }

        this.Modal.ShowActivity();
        this.User.LoginWithEmail(emailInput.Text, passwordInput.Text, () => OnSignedIn(), () =>
        {
            selectTopMenu();
            this.Modal.HideActivity();
        }, OnEmailLoginFailed);
    }

    public void LoginFacebook()
    {
        var facebook = Get<FacebookEXT>();
        this.Modal.ShowActivity();
        // FacebookConnect is an iterator, so none of it runs until StartRoutine steps it. When it
        // fails it calls the error callback and then this one with false; the false is ignored
        // here because Fail has already hidden the spinner and told the player.
        StartRoutine(facebook.FacebookConnect(isConnected =>
        {
            if (isConnected)
            {
                this.User.LoginWithFacebook(true, facebook.fbUser.fullName, facebook.fbUser.email,
                    () => OnSignedIn("Successfully logged"), this.Modal.HideActivity,
                    _ => Fail("Registration error", "Unable to register Facebook account"));
            }
        }, _ => Fail("Facebook login error", "Unable to connect to Facebook account")));
    }

    public void LoginTwitter()
    {
        this.Modal.ShowActivity();
        Get<TwitterEXT>().Login(name => this.User.LoginWithTwitter(
            true, name, () => OnSignedIn("Successfully logged with twitter"), this.Modal.HideActivity, OnError), OnError);

        // Serves both steps, the Twitter login and the server's sign-in after it, so the player
        // sees the same alert for either and the reason is dropped.
        void OnError(string _) => Fail("Twitter Registration Error", "Unable to register Twitter account");
    }

    public void ButtonSignInWithAppleTapped() { }

    public void onForgotClick() => selectMenu<ForgotPassMenu>();

    public void onRegisterClick() => selectMenu<RegistrationMenu>();

    public void onForgotPasswordClick() => Log.Info("Forgot Pass");

    /// <summary>
    /// Writes into the menu's own label instead of an alert. The player sees the fixed text; the
    /// reason goes to the log only.
    /// </summary>
    public void LoginFailed(string reason)
    {
        (errorText.Text, errorText.Active) = (INVALID_LOGIN, true);
        Log.Info($"exception is: {reason}");
    }

    private void OnSignedIn(string? logLine = null) => UpdateGate.Pass(this, () =>
    {
        if (logLine is not null)
            Log.Info(logLine);

        // First, because the launch road may put up a spinner or an alert of its own.
        this.Modal.HideActivity();
        // A game started from a link goes on through OnMainMenuEnter instead of stopping at the
        // top menu.
        if (this.Matchmaking.LaunchedWithLink)
            this.MainMenu.OnMainMenuEnter();
        else
            selectTopMenu();
    });

    private void OnEmailLoginFailed(string error)
    {
        // The first test needs the whole of the split text to match, the second only a part of it,
        // and NO_CONNECTION_ERROR is looked for in the error as it came. What matches none of
        // these is shown in its split form.
        string words = error.SplitByCapitals();
        if (words == "Invalid input parameters")
            Fail(LoginError, "Account does not exist, please check email and password fields");
        else if (words.Contains("unable to resolve host") || error.Contains(Constants.NO_CONNECTION_ERROR))
            Fail("Connection Error", Constants.CANNOT_CONNECT_MESSAGE);
        else
            Fail(LoginError, words);
    }

    private void Fail(string title, string message)
    {
        this.Modal.HideActivity();
        Alert(title, message);
    }
}
