/*
 * Shows a dialog with a check box and stores the answer in the player's data on the server. Show
 * resets the dialog and fades it in, and both the subscribe and the close button end in
 * SetEmailConsent, which locks the view while the update runs. After a success Hide begins the
 * closing, and OnOutAnimComplete fades the view out, unlocks it and calls OnClosed. After an error
 * the dialog stays open for another try.
 */
namespace Votaris.Game.Account;

/// <summary>Asks a player, once, whether the game may send marketing e-mail. Closing it is a no.</summary>
public sealed class SubscribeEmailView : UIAnimatedView
{
    public const string TITLE_BASE = "Hello ";

    private readonly CheckBox toggle = new("Yes, send me news and offers by email");
    private readonly Node privacyLink;
    private readonly Label title;
    private Action? OnClosed;

    public SubscribeEmailView() : base(SortOrders.Overlay + 300)
    {
        privacyLink = new LinkButton("Privacy policy", ButtonPrivacyPolicyTapped) { Anchor = Anchor.Left, Icon = "link" };
        var frame = Add(new DialogFrame("", ButtonCloseTapped, width: 600)
        {
            Icon = "mail",
            Body = [new BodyText("Would you like to hear about new candidates, tournaments and offers?"), toggle, privacyLink],
            Buttons = [new PrimaryButton("Subscribe", ButtonSubscribeTapped)],
        });
        (title, frame.Title.Uppercase, firstSelectable) = (frame.Title, false, toggle);
        AnimateIn([frame.Card]);
    }

    public void Show(string userName, Action? OnClosed)
    {
        Log.Info("It will show email marketing consent pop up");
        this.OnClosed = OnClosed;
        animController.Init();
        (title.Text, toggle.IsOn) = ($"{TITLE_BASE}{userName},", false);
        // Without an address there is nothing for the link to open, so it is not shown.
        privacyLink.Active = this.Settings.PrivacyPolicyAddress is not null;
        SetVisibleWithFade(true, inFadeTime, reverse: true);
    }

    /// <summary>
    /// Sends the state of the box, which Show leaves unticked: Subscribe without a tick stores
    /// "False", just as closing does.
    /// </summary>
    public void ButtonSubscribeTapped() => SetEmailConsent(toggle.IsOn);

    /// <summary>
    /// Closing also has to reach the server first, so the dialog stays if that update fails.
    /// </summary>
    public void ButtonCloseTapped() => SetEmailConsent(false);

    public void ButtonPrivacyPolicyTapped()
    {
        Log.Info("Privacy Policy tapped");
        this.OpenAddress(this.Settings.PrivacyPolicyAddress);
    }

    public void SetEmailConsent(bool isConsent)
    {
        // One answer at a time, so that a second click cannot overtake the first.
        Interactable = false;
        StartRoutine(this.User.UpdateUserCloudData(
            new Dictionary<string, string> { [UserManager.EmailMarketingConsentKey] = isConsent ? "True" : "False" },
            [], Hide, error =>
            {
                // Only a failure unlocks the view here. After a success it stays locked until
                // OnOutAnimComplete, so no further answer is taken while it closes.
                Interactable = true;
                this.Modal.ShowAlert("Consent error", error, ["OK"]);
                Log.Info($"Error: {error}");
            }));
    }

    public void Hide() => ViewWillDissappear();

    /// <summary>
    /// OnClosed comes last, when the view has been unlocked and has disappeared.
    /// </summary>
    public override void OnOutAnimComplete() => Fade(0, Theme.Quick, () =>
    {
        Interactable = true;
        ViewDisappeared();
        OnClosed?.Invoke();
    });
}
