/*
 * Puts one announcement on screen and reports it as seen when it goes. PresentAnnouncement keeps
 * the announcement and the callback, then fills the panel and shows it. The confirm button and the
 * back button both end in CloseButton, which hides the view, marks the announcement through
 * AnnouncementsManager and then calls OnClosed.
 */
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>Shows one announcement over the dashboard. It counts as seen once it has been closed.</summary>
public sealed class AnnouncementView : UIView
{
    private readonly UIGenericAnnouncement genericAnnouncement;
    private Announcement? announcement;
    private Action? OnClosed;

    public AnnouncementView() : base(SortOrders.Overlay + 100)
    {
        genericAnnouncement = Add(new UIGenericAnnouncement(CloseButton));
        firstSelectable = genericAnnouncement.Confirm;
    }

    private UIControllerButton closeButton => genericAnnouncement.Frame.BackButton;

    public void PresentAnnouncement(Announcement announcement, Action? OnClosed)
    {
        (this.announcement, this.OnClosed) = (announcement, OnClosed);
        Log.Info("Present announcement");
        ViewWillAppear();

        // It advertises a product, and nothing is sold in the game.
        if (announcement.DoesContainProductId)
        {
            // Takes the same way out as a tap, so the announcement is marked as seen and OnClosed
            // still runs, which lets the caller go on.
            CloseButton();
            return;
        }

        genericAnnouncement.PresentAnnouncement(announcement, CloseButton);
        SetVisible(true);
        ViewAppeared();
    }

    public override void ViewAppeared()
    {
        base.ViewAppeared();
        closeButton.IsInteractable = true;
    }

    /// <summary>
    /// From here the back button takes no taps until ViewAppeared turns it on again.
    /// </summary>
    public override void ViewWillDissappear()
    {
        base.ViewWillDissappear();
        (closeButton.IsInteractable, genericAnnouncement.Active) = (false, false);
    }

    public void CloseButton()
    {
        Hide();
        OnClosed?.Invoke();
    }

    public void Hide()
    {
        Disappear();
        if (announcement is not null)
            Get<AnnouncementsManager>().MarkAnouncementSeen(announcement.id);
        // Forgotten once marked, since a second Hide would otherwise add the id to the list again
        // and send another update.
        announcement = null;
    }

    protected override void OnCreate() => Disappear();
}
