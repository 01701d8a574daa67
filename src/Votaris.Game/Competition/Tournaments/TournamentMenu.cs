/*
 * Runs the tournament screen from loading to the lobby. Opening reads the current tournament and
 * then whether the player has an entry, and only with both answers fills the card. Signing up goes
 * through ProceedToSignUp, directly or by way of the code overlay, and ends in AddTournamentEntry.
 * The tournament field stays null until a usable one is loaded, and the handlers that need it
 * return early without it. OnFocusLost locks the buttons during a read, a sign-up or an overlay,
 * so each of those paths has to end by giving the focus back.
 */
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>The current tournament, and the way into it: signing up before or while it runs, then its lobby.</summary>
public sealed partial class TournamentMenu : AbstractMenu
{
    /// <summary>Counts the openings and closings, so that a late answer never fills the card of a later opening.</summary>
    private readonly Visits visits = new();

    public Tournament? tournament { get; private set; }

    private TournamentManager Manager => Get<TournamentManager>();

    public override void onMenuOpen()
    {
        // Comes before the reads, whose callbacks are bound to the visit that starts here.
        visits.Next();
        base.onMenuOpen();
        rulesOverlay.Close();
        codeOverlay.Close();
        card.Hide();
        (tournament, rulesButton.Active) = (null, false);
        spinner.ShowLoading("Loading the tournament…");
        // Locks the buttons while loading. OnFocus unlocks them when the card is ready, when there
        // is nothing to show, or after the error alert is answered.
        OnFocusLost();

        Manager.GetCurrentTournament(visits.WhileOpen<Tournament?>(current =>
        {
            // Covers both no tournament and one with unusable dates. The field stays null in
            // either case, so signing up, entering and the rules do nothing.
            if (current is not { HasValidDates: true })
            {
                ShowWithout(current);
                return;
            }

            tournament = current;
            // Asked only once the tournament is known, since entries are matched by its id. The
            // card waits for this answer too, because it is filled with both.
            Manager.DoesHaveTournamentEntry(current, visits.WhileOpen<bool>(hasEntry =>
            {
                spinner.Hide();
                rulesButton.Active = true;
                OnFocus();
                card.PopulateTournament(current, hasEntry);
                card.Present();
            }), visits.WhileOpen<BackendError>(failure => Report("Tournament entry", failure.ErrorMessage)));
        }), visits.WhileOpen<BackendError>(failure => Report("Tournament error", failure.ErrorMessage.SplitByCapitals())));
    }

    public override void onMenuClosed()
    {
        // Ends the visit, so that answers still under way are dropped.
        visits.Next();
        rulesOverlay.Close();
        codeOverlay.Close();
        base.onMenuClosed();
    }

    public override void OnFocus()
    {
        base.OnFocus();
        foreach (var button in controllerButtons)
            button.Interactable = true;
        card.OnFocus();
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        foreach (var button in controllerButtons)
            button.Interactable = false;
        card.OnFocusLost();
    }

    public void SignUpTapped()
    {
        if (tournament is not { } current)
            return;
        if (!current.DoesRequireCode)
        {
            ProceedToSignUp();
            return;
        }

        // Both actions are set before the overlay is presented. The typed code comes back through
        // OnCorrectCode and joins the path of a tournament without a code.
        codeOverlay.OnCorrectCode = OnCorrectCode;
        // Runs only when the player dismisses the overlay. The Close call after a successful
        // sign-up does not invoke it, so that path gives the focus back itself.
        codeOverlay.OnClose = () =>
        {
            this.Modal.HideActivity();
            OnFocus();
        };
        OnFocusLost();
        codeOverlay.Present(current);
    }

    public void OnCorrectCode(string signupCode) => ProceedToSignUp(signupCode);

    public void ProceedToSignUp(string? signupCode = null)
    {
        Log.Info("ProceedToSignUp");
        OnFocusLost();
        this.Modal.ShowActivity();
        AddTournamentEntry(signupCode);
    }

    public void AddTournamentEntry(string? signupCode = null)
    {
        if (tournament is not { } current)
            return;

        // The code overlay stays open until the server accepts the entry, so that a wrong code can
        // be typed again.
        Get<Account.InventoryManager>().AddTournametEntry(current.id, () =>
        {
            this.User.UpdatePlayerLongitude("TournamentLongitude");
            codeOverlay.Close();
            this.Modal.ShowAlert("Welcome to the tournament", WelcomeText(current), ["OK"], _ =>
            {
                // The card changes to the signed-up state once the welcome is answered, without
                // reading the inventory again.
                card.PopulateTournament(current, doesHaveEntry: true);
                this.Modal.HideActivity();
                OnFocus();
            }, markup: true);
        }, error =>
        {
            // With a wrong code the focus returns to the overlay, whose OnFocus readies the field
            // for typing. Other errors return it to whichever of overlay and screen is in front.
            if (error == CompetitionErrors.IncorrectSignupCode && codeOverlay.IsVisible)
                this.Modal.ShowAlert("Incorrect code", error, ["OK"], _ => codeOverlay.OnFocus());
            else
                this.Modal.ShowAlert("Add tournament entry error", error, ["OK"], _ => FocusFrontmost());
        }, signupCode);
    }

    /// <summary>The code overlay keeps the focus while it is open: the screen behind it lies under its backdrop.</summary>
    private void FocusFrontmost()
    {
        if (codeOverlay.IsVisible)
            codeOverlay.OnFocus();
        else
            OnFocus();
    }

    /// <summary>
    /// A tournament that is not active must have a start date, as reading the value of a null one
    /// throws. The screen meets this by keeping only tournaments with valid dates.
    /// </summary>
    public static string WelcomeText(Tournament tournament) =>
        "You are now signed up for this tournament. "
        + (tournament.IsTournamentActive() ? "" : "\nTournament will open on " + GetStartDateString(tournament.StarteDateData!.Value))
        + "\nGood luck!";

    public static string GetStartDateString(DateTime date) => UITournamentCard.DayOf(date);

    /// <summary>Loads the tournament's map for the match being set up, and goes to the tournament's lobby.</summary>
    public void ButtonEnterTapped()
    {
        if (tournament is not { } current)
            return;
        // Checked before anything is loaded or set, so an unknown map leaves the match being set
        // up as it was.
        if (!MapIds.All.Contains(current.mapId))
        {
            this.Modal.ShowAlert("Tournament error", $"The tournament's map {current.mapId} is unknown", ["OK"]);
            return;
        }

        this.Maps.LoadMap(current.mapId);
        // The match is marked before the lobby opens. UIAvatarRank also reads the tournament flag,
        // and then asks for the place by "tournamentWinPercentage" in place of "totalWins".
        var match = CurrentLevelData.createDefault(current.mapId, Stage.Clock.GetUtcNow());
        (match.isOnline, match.isTournamentGame, this.Main.levelData) = (true, true, match);
        // The lobby type is built from the map's id as well, and is set before the menu is
        // selected.
        Get<PlayOnlineLobbyMenu>().SetLobbyType(PlayOnlineLobbyMenu.LobbyTypeOf("tournament", current.mapId));
        selectMenu<PlayOnlineLobbyMenu>();
    }

    public void ButtonLeaderboardTapped()
    {
        // The type is chosen before the menu is selected, so that it opens on the tournament's
        // board.
        var leaderboard = Get<LeaderboardMenu>();
        leaderboard.CurrentType = LeaderboardMenu.LeaderboardType.tournament;
        selectMenu(leaderboard);
    }

    public void ButtonRulesTapped()
    {
        if (tournament is null)
            return;

        // Locks the screen under the rules; ButtonCloseRulesTapped gives the focus back.
        OnFocusLost();
        rulesOverlay.Show(tournament);
    }

    public void ButtonCloseRulesTapped()
    {
        rulesOverlay.Close();
        OnFocus();
    }

    private void ShowWithout(Tournament? current)
    {
        // A tournament that is not null gets here only when its dates are invalid, hence an error
        // rather than the empty state.
        if (current is null)
            spinner.ShowEmpty("trophy", "No tournament right now", "The next tournament will be announced here.");
        else
            spinner.ShowError("The dates of this tournament cannot be read.", heading: "Tournament error");
        OnFocus();
    }

    private void Report(string title, string error)
    {
        // The message stays on the screen behind the alert and remains after it is answered, when
        // the focus returns.
        spinner.ShowError("The tournament could not be loaded.");
        this.Modal.ShowAlert(title, error, ["OK"], _ => OnFocus());
    }
}
