/*
 * Runs the checks that follow each opening of the dashboard, starting from CheckForNews, which
 * onMenuOpen calls. The consent question goes its own way, while the rest is a chain: a change of
 * rank, else a pending announcement, else the state of the offers button. Answers arrive in
 * callbacks, and those that would open a view test IsAwaitingNews first. Views laid over the
 * dashboard get OnFocus as the callback that hands the focus back.
 */
using Votaris.Game.Account;
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Menus;

// What the dashboard has to tell or to ask when it opens. Whatever fails here is only logged.
public sealed partial class GameSelectMenu
{
    /// <summary>An answer may come after the player has moved on, and must not follow them.</summary>
    private bool IsAwaitingNews => IsOpen && this.MENU_STATE == MenuState.StartGame && !this.Modal.IsSpinning;

    public void CheckAndShowEmailConsentView()
    {
        if (!this.User.HasEmailRegistered())
            return;

        this.User.HadFilledEmailMarketingConsent(hasAnswered =>
        {
            if (!hasAnswered && IsAwaitingNews)
                Get<SubscribeEmailView>().Show(this.Profile.playerName, OnFocus);
        }, error => Log.Error($"Error: {error}"));
    }

    /// <summary>
    /// The callbacks are told apart by position: an unseen offer shows button and bubble, no offer
    /// hides both, and offers already seen show the button alone.
    /// </summary>
    public void CheckAndShowOfferAnnouncementBubble() => Get<OffersModel>().CheckPendingOfferAnnouncement(
        _ => ShowOffers(any: true, unseen: true),
        () => ShowOffers(any: false, unseen: false),
        () => ShowOffers(any: true, unseen: false));

    public void ButtonSpecialOffersTapped()
    {
        Log.Info("Button Special Offers tapped");
        // Stands before GiveUpFocus, so a tap that comes too early leaves the focus where it was.
        if (!Get<OffersModel>().IsLoaded)
        {
            Log.Warning("Offers not yet loaded");
            return;
        }

        GiveUpFocus();
        Get<SpecialOffersView>().PresentSpecialOffers(() =>
        {
            // Asked again after the visit, because the offers may have been seen by now and the
            // bubble would otherwise stay.
            CheckAndShowOfferAnnouncementBubble();
            OnFocus();
        });
    }

    private void CheckForNews()
    {
        CheckAndShowEmailConsentView();

        // An announcement that the player has asked for by a link goes before a change of rank.
        var ranks = Get<RanksModel>();
        if (Get<AnnouncementsManager>().DoesHaveDeepLinkAnnouncement)
            CheckAnnouncements();
        else
            ranks.CheckRankAnnouncement(OnRankAnnouncement, Log.Error);

        ranks.GetPlayerOnlineRankingPoints();
        ranks.GetPlayerSinglePlayerRankingPoints();
    }

    /// <summary>
    /// Null means that there is no change to show, and the chain goes on. A change that is shown
    /// ends the chain, and the next opening of the dashboard starts it afresh.
    /// </summary>
    private void OnRankAnnouncement(RankAnnouncement? announcement)
    {
        if (announcement is null)
        {
            CheckAnnouncements();
            return;
        }

        if (!IsAwaitingNews)
            return;

        var overlay = Get<RankingProgressOverlay>();
        overlay.Init(announcement.Delta, announcement.RankingType);
        selectMenu(overlay);
    }

    private void CheckAnnouncements() => Get<AnnouncementsManager>().CheckPendingAnnouncements(announcement =>
    {
        if (!IsAwaitingNews)
            return;

        if (announcement is null)
        {
            CheckAndShowOfferAnnouncementBubble();
            return;
        }

        GiveUpFocus();
        Get<AnnouncementView>().PresentAnnouncement(announcement, OnFocus);
    }, error => Log.Error($"On Announcement Check Error: {error}"));

    private void ShowOffers(bool any, bool unseen) => (NewOfferButton.Active, NewOfferBubble.Active) = (any, unseen);

    /// <summary>
    /// Paired with OnFocus, which selects a control again once the view on top has closed.
    /// </summary>
    private void GiveUpFocus()
    {
        Stage.Input.Selected = null;
        OnFocusLost();
    }
}
