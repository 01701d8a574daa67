/*
 * Lets the host type a friend's address and passes it to the owning PlayAFriendMenu, which seats
 * it. Present opens the panel with an animation, and PanelOpened turns the input on when that
 * ends; Close and PanelClosed do the reverse. The motion field holds the running animation, and
 * each new one kills the last, so that an opening and a closing never compete. The callback given
 * to Present runs when the closing animation is over, whether or not a friend was added.
 */
namespace Votaris.Game.Online;

/// <summary>Asks for a friend's e-mail address, and keeps a seat for it.</summary>
public sealed class InvitePlayerOverlay : Node
{
    private const float PanelSeconds = 0.2f;
    private const float InputSeconds = 0.1f;

    private const string emailTemplate =
        "{0} has challenged you to a game of Votaris. Follow the link, or enter the game code, and run for president!";

    private readonly PlayAFriendMenu playAFriendMenu;
    private readonly FormField emailAddress = new("Email", "friend@example.com", "mail");
    private readonly Label emailBodyField = new SmallText();
    private readonly Node panelInvite;
    private readonly Node panelInput;
    private readonly Node shad;
    private readonly ThemedButton cancelButton;
    private readonly ThemedButton addButton;
    private Action? OnClosed;
    private Tween? motion;

    public InvitePlayerOverlay(PlayAFriendMenu owner)
    {
        playAFriendMenu = owner;
        emailAddress.Input.Submitted += _ => AddInviteToSelector();
        cancelButton = new QuietButton("Cancel", Close) { Shortcut = ControllerButton.B, Declines = true };
        addButton = new PrimaryButton("Add", AddInviteToSelector) { Icon = "user-plus" };
        panelInput = new Column
        {
            Spacing = 6,
            Children =
            [
                emailAddress,
                new CaptionText("Your invitation") { Margin = new Insets(Top: Theme.Gap) },
                new Plate { Fit = Axes.Y, Children = [emailBodyField] },
            ],
        };
        var frame = Add(new DialogFrame("Invite a friend")
        {
            Icon = "user-plus",
            Body = [panelInput],
            Buttons = [cancelButton, addButton],
        });
        (panelInvite, shad) = (frame.Card, frame.Scrim);
    }

    public void Present(Action? OnClosed)
    {
        (this.OnClosed, Active) = (OnClosed, true);
        // The field starts with what the first free seat holds as its username, or empty if there
        // is no free seat.
        emailAddress.Text = playAFriendMenu.firstAvailableSlot?.playerUsername ?? "";
        emailBodyField.Text = emailTemplate.Replace("{0}", this.Profile.playerName);
        BringToFront();
        motion?.Kill();
        // The card widens from zero width to full in 0.2 seconds while the scrim fades in; the
        // input fades in during the second half, from 0.1 to 0.2. PanelOpened follows at the end.
        motion = this.Sequence()
            .Append(panelInvite.ScaleTo(Vector2.One, PanelSeconds).From(Vector2.UnitY).Eased(Ease.OutSine))
            .Insert(0, shad.FadeTo(1, PanelSeconds).From(0))
            .Insert(InputSeconds, panelInput.FadeTo(1, InputSeconds).From(0))
            .OnComplete(PanelOpened);
    }

    public void PanelOpened()
    {
        AcceptInput(true);
        emailAddress.Input.Select();
    }

    public void Close()
    {
        // The card stops taking input at once, while the buttons themselves are turned off in
        // PanelClosed, 0.2 seconds later.
        panelInvite.Interactable = false;
        motion?.Kill();
        motion = this.Sequence()
            .Append(panelInvite.ScaleTo(Vector2.UnitY, PanelSeconds).From(Vector2.One).Eased(Ease.InSine))
            .Insert(0, shad.FadeTo(0, PanelSeconds))
            .Insert(0, panelInput.FadeTo(0, InputSeconds).From(1))
            .OnComplete(PanelClosed);
    }

    public void PanelClosed()
    {
        motion?.Kill();
        AcceptInput(false);
        Active = false;
        // The field is emptied before the callback is invoked, so a callback runs at most once for
        // each Present, and one that presents the overlay again does not lose its new callback.
        Interlocked.Exchange(ref OnClosed, null)?.Invoke();
    }

    /// <summary>
    /// Both the Add button and submitting the field lead here. An empty field is ignored without a
    /// message, and a refused address leaves the overlay open with its text for correction.
    /// </summary>
    public void AddInviteToSelector()
    {
        string address = emailAddress.Text;
        if (address.Length == 0)
            return;

        // The pattern matches only a result that is not null, so an accepted address skips this
        // block.
        if (ObjectionTo(address) is var (title, message))
        {
            this.Modal.ShowAlert(title, message, ["OK"]);
            return;
        }

        // Close only starts the animation. The callback comes at its end, after AddPlayer has run,
        // so the menu then looks for a free seat with the new friend already added.
        Close();
        playAFriendMenu.AddPlayer(address);
        emailAddress.Text = "";
    }

    /// <summary>
    /// The overlay begins in the state that a finished close leaves: inactive, with its buttons
    /// off.
    /// </summary>
    protected override void OnCreate() => PanelClosed();

    /// <summary>
    /// Returns the first objection found, or null for an acceptable address. The lowered copy is
    /// used for the format check alone; the seat receives the address as it was typed.
    /// </summary>
    private (string Title, string Message)? ObjectionTo(string address)
    {
        if (address == this.User.loginDetails?.email)
            return ("Oops", "You cannot invite yourself to the game. Please use different email address");
        if (playAFriendMenu.selectors.Any(seat => seat.userId.Equals(address, StringComparison.OrdinalIgnoreCase)))
            return ("Oops", "This email address is already on the invite list. Please use different email address");

        return RegexUtilities.IsValidEmail(address.ToLowerInvariant())
            ? null
            : ("Incorrect format", "This email address seems to be in incorrect format");
    }

    private void AcceptInput(bool accepts) =>
        panelInvite.Interactable = cancelButton.Interactable = addButton.Interactable = accepts;
}
