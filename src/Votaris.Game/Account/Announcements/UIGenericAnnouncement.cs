/*
 * Fills a dialog frame with an announcement's texts and brings it up with a short animation and a
 * sound. The confirm button runs ActionButton, which turns the panel off and calls the action
 * given to PresentAnnouncement. The frame's back button calls the close action given to the
 * constructor and leaves the panel on.
 */
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>The panel of an announcement: a ribbon, a title and a message.</summary>
public sealed class UIGenericAnnouncement : Node
{
    private readonly Chip ribbonText = new(tint: Theme.Gold) { Anchor = Anchor.Left };
    private readonly Label messageText = new BodyText();
    private Action? OnActionTapped;

    public UIGenericAnnouncement(Action close)
    {
        Confirm = new PrimaryButton("Got it", ActionButton);
        Frame = Add(new DialogFrame("", close, width: 640)
        {
            Icon = "megaphone",
            Body = [ribbonText, messageText],
            Buttons = [Confirm],
        });
    }

    public DialogFrame Frame { get; }

    public Button Confirm { get; }

    private Label titleText => Frame.Title;

    public void PresentAnnouncement(Announcement announcement, Action OnActionTapped)
    {
        this.OnActionTapped = OnActionTapped;
        // No data at all and no "ribbon" in it both give the default, but an empty text is kept.
        ribbonText.Text = announcement.data?.GetValueOrDefault("ribbon") ?? "ANNOUNCEMENT";
        (titleText.Text, messageText.Text, Active) = (announcement.title, announcement.message, true);
        Frame.Card.ScaleTo(1, Theme.Smooth).From(new Vector2(0.85f)).Eased(Ease.OutBack);
        this.PlaySound(SoundType.Modal_Popup);
    }

    public void ActionButton()
    {
        // Turned off before the call, so that an action which presents again is not undone.
        Active = false;
        OnActionTapped?.Invoke();
    }
}
