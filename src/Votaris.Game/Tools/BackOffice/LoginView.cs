/*
 * Takes the operator's email, password and secret key to AdminTool.Authenticate, and moves on to
 * the dashboard only when both the account sign-in and a first request with the key have
 * succeeded. The button and the Enter key in the last field lead to the same ButtonLoginTapped.
 * isSigningIn and the button's Interactable change together, off for one attempt and on again
 * after either outcome.
 */
namespace Votaris.Game.Tools;

/// <summary>The operator signs in with a game account and the server's secret key. A wrong key keeps them here.</summary>
public sealed class LoginView : UIView
{
    private readonly FormField email = new("Email", "operator@example.com", "mail");
    private readonly FormField password = new("Password", "The account's password", "lock", password: true);
    private readonly FormField secret = new("Secret key", "The server's secret key", "key-round", password: true);
    private readonly Label errorText = new SmallText { Color = Theme.Negative, Name = "Error", Active = false };
    private readonly PrimaryButton signIn;
    /// <summary>
    /// Needed beside the disabled button, because submitting the secret field calls
    /// ButtonLoginTapped directly.
    /// </summary>
    private bool isSigningIn;

    public LoginView(DashboardView dashboard) : base(SortOrders.Menus)
    {
        Name = "Sign-in";
        signIn = new PrimaryButton("Sign in", ButtonLoginTapped) { Icon = "log-in" };
        // The view's component and the segueNext property are the same object, so the Perform call
        // after a sign-in uses the target set here.
        Components = [segueNext = new UISegue { targetView = dashboard }];
        Children =
        [
            new Backdrop(),
            new Card
            {
                Width = 520,
                Fit = Axes.Y,
                Anchor = Anchor.Center,
                Padding = new Insets(36, 32, 36, 34),
                Spacing = 16,
                Surface = Surface.Panel with { Shadow = Theme.DialogShadow },
                Children =
                [
                    new Row
                    {
                        Spacing = 16,
                        Children = [new IconDisc(size: 52, tint: Theme.Gold) { Icon = { Symbol = "shield" } }, new TitleText("Back office")],
                    },
                    new BodyText("Sign in with a game account, and the server's secret key.") { Color = Theme.Muted },
                    email,
                    password,
                    secret,
                    errorText,
                    signIn,
                ],
            },
        ];
        firstSelectable = email.Input;
        // Submitting a field moves on to the next: email, password, secret key, then the sign-in
        // itself.
        email.Input.Submitted += _ => password.Input.Activate();
        password.Input.Submitted += _ => secret.Input.Activate();
        secret.Input.Submitted += _ => ButtonLoginTapped();
    }

    public UISegue segueNext { get; }

    public string ErrorText => errorText.Text;

    public void ButtonLoginTapped()
    {
        if (isSigningIn)
            return;

        // Checked before anything is sent, so without a configured server no password or key
        // leaves this view.
        if (IsOnBuiltInServer)
        {
            SetError(AdminClient.BuiltIn);
            return;
        }

        SetError("");
        (isSigningIn, signIn.Interactable) = (true, false);
        // On failure the fields keep their text, so the operator can correct one entry and try
        // again.
        Get<AdminTool>().Authenticate(email.Text, password.Text, secret.Text, OnAuthenticated, error =>
        {
            (isSigningIn, signIn.Interactable) = (false, true);
            SetError(error);
        });
    }

    public void OnAuthenticated()
    {
        (isSigningIn, signIn.Interactable) = (false, true);
        Log.Info("Authenticated");
        // AdminTool already holds its own reference to the key for later requests, so clearing the
        // fields does not end the session. The email stays, because the next line passes it to the
        // dashboard.
        password.Text = secret.Text = "";
        segueNext.Perform(email.Text);
    }

    /// <summary>The built-in server is new, so a sign-in would only say that the account does not exist.</summary>
    private bool IsOnBuiltInServer => this.Settings.Server is null;

    protected override void OnStart()
    {
        Appear();
        // Tells the operator before they type anything; each attempt repeats the check.
        if (IsOnBuiltInServer)
            SetError(AdminClient.BuiltIn);
    }

    /// <summary>
    /// Empty text also hides the label, so SetError("") is how an old error is cleared.
    /// </summary>
    private void SetError(string text) => (errorText.Text, errorText.Active) = (text, text.Length > 0);
}
