/*
 * Loads one league by name, shows its leaderboard and carries out what members and the master can
 * do with it. Init must set the name before the menu opens, since onMenuOpen requests the league
 * under it and PopulateLeague spreads the answer over the controls. Removing a member or resetting
 * the leaderboard changes nothing on screen directly: Reload runs the opening again and fetches
 * the new state. Leaving goes to the top menu instead.
 */
using Votaris.Game.Menus;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>One league with its leaderboard. Any member starts its games here, and its master runs it.</summary>
public sealed partial class LeagueMenu : AbstractMenu
{
    /// <summary>Counts the loads, so that only the answer to the latest is shown.</summary>
    private int loads;

    public string leagueName { get; private set; } = "";

    /// <summary>As last loaded.</summary>
    public League League { get; private set; } = new();

    /// <summary>
    /// Judged on the league as last loaded, so it is meaningful only after PopulateLeague has
    /// stored one.
    /// </summary>
    public bool IsMaster => Model.IsMaster(League);

    private LeaguesModel Model => Get<LeaguesModel>();

    /// <summary>
    /// Only stores the name. The loading waits for onMenuOpen.
    /// </summary>
    public void Init(string leagueName) => this.leagueName = leagueName;

    public override void onMenuOpen()
    {
        base.onMenuOpen();
        LeagueContent.Active = false;
        // Hiding can give the selection back to a row, so it comes before the rows are cleaned
        // away.
        MemberMenu.Hide();
        LeaderboardList.Clean();
        status.ShowLoading("Loading the league…");

        // Each load keeps its own number. If a reload raises loads from 1 to 2, the answer to load
        // 1 no longer matches and is dropped, even when it arrives last.
        int load = ++loads;
        Model.GetLeague(leagueName, league =>
        {
            if (IsAwaited())
                PopulateLeague(league);
        }, error =>
        {
            if (IsAwaited())
                ReportLoadingError(error);
        });

        bool IsAwaited() => IsOpen && load == loads;
    }

    public override void OnFocus()
    {
        base.OnFocus();
        CreateGameButton.Interactable = true;
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        CreateGameButton.Interactable = false;
    }

    public void PopulateLeague(League league)
    {
        // Stored first, because IsMaster, ShowContent and the rows' Init all read it below.
        League = league;
        CodeSection.Active = InviteSection.Active = ButtonResetLeaderboard.Active = IsMaster;
        // An ordinary member can always leave. A master among 5 members does not get the button,
        // and a master who is the only member gets it as "Close league".
        LeaveLeagueSection.Active = !IsMaster || league.Members.Count == 1;
        LeaveLeagueButtonLabel.Text = IsMaster ? "Close league" : "Leave league";
        (LeageNameLabel.Text, CodeLabel.Text) = (league.Name, league.JoinCode);
        (MembersCountLabel.Text, LeagueMasterLabel.Text) = ($"{league.Members.Count}", league.LeagueMasterDisplayName);

        ShowContent();
        Badge.Init(league.BadgeId);
        // The rank is the place in the order received, with no sorting here: index 0 becomes rank
        // 1, and equal scores still get different ranks.
        LeaderboardList.Populate(league.Members.Select((member, index) => new LeagueLeaderboardEntry(index + 1, member)));
        LeaderboardList.PopulateVerticalNavigation();
        // Selects the first control in the list, or nothing when there are no rows.
        LeaderboardList.Find<Selectable>()?.Select();
    }

    public void RemovePlayer(string playerId) =>
        Confirm("Remove player", "Are you sure you want to remove this player from the league?", "Remove", () =>
        {
            this.Modal.ShowActivity();
            Model.RemoveMember(League, playerId, () => this.Modal.Hide(() =>
            {
                this.Modal.HideActivity();
                Reload();
            }), AlertAs("Error"));
        });

    public void ButtonLeaveLeagueTapped() =>
        Confirm("Leave league", "Are you sure you want to leave this league? Your league score will be removed", "Leave", () =>
        {
            this.Modal.ShowActivity();
            Model.LeaveLeague(leagueName, () =>
            {
                this.Modal.HideActivity();
                // The player may have gone elsewhere before the answer, and must not be pulled to
                // the top menu from there.
                if (IsOpen)
                    selectTopMenu();
            }, AlertAs("Leaving error"));
        });

    public void ButtonResetLeaderboardTapped() => Confirm(
        "Reset leaderboard?", "Are you sure you want to reset this league? All members leaderboard entries will be restarted",
        "Reset", () => Model.ResetLeaderboard(leagueName, Reload, AlertAs("Leaderboard reset error")));

    public void ButtonInviteTapped()
    {
        Log.Info("ButtonInviteTapped");
        // When the share sheet is done, the selection returns to the button that opened it.
        Get<ShareSheetView>().Present(LeagueInviteText(League), () => InviteSection.SelectForController());
    }

    public string LeagueInviteText(League league) =>
        $"Hey, Join my league at Votaris!\nLeague name: {league.Name}\nJoin code: {league.JoinCode}"
        + (this.Settings.InvitationAddress is { Length: > 0 } address ? $"\n{address}" : "");

    public void ButtonCreateGameTapped()
    {
        // Tested before anything is set, so that a refusal leaves the menu state, the map and the
        // league name as they were.
        if (!this.HasFreeGameSlot())
            return;

        this.MENU_STATE = MenuState.CreateLeagueGame;
        this.Maps.LoadMap(MapIds.Classic);
        Get<PlayAFriendMenu>().SetLeagueName(League.Name);
        selectMenu<ChooseYourPartyMenu>();
    }

    /// <summary>
    /// Does nothing once the menu is closed, which lets late answers and alerts call it freely.
    /// </summary>
    private void Reload()
    {
        if (IsOpen)
            onMenuOpen();
    }

    private void ReportLoadingError(string error)
    {
        status.ShowError("This league could not be loaded.", Reload);
        this.Modal.ShowAlert("Loading league error", error, ["Leave", "Try again"], answer =>
        {
            // Any answer but "Try again" leaves, provided that the menu is still open.
            if (answer == "Try again")
                Reload();
            else if (IsOpen)
                selectBackMenu();
        });
    }

    /// <summary>
    /// The verb is both the button's text and the answer that is compared, so it has to differ from
    /// "Cancel". Other answers do nothing.
    /// </summary>
    private void Confirm(string title, string question, string verb, Action confirmed) =>
        this.Modal.ShowAlert(title, question, ["Cancel", verb], answer =>
        {
            if (answer == verb)
                confirmed();
        }, confirmsLoss: true);

    /// <summary>
    /// Ties a title to an error handler, so that the model's calls can take it as their failure
    /// action.
    /// </summary>
    private Action<string> AlertAs(string title) => error => this.Modal.ShowAlert(title, error, ["OK"]);
}
