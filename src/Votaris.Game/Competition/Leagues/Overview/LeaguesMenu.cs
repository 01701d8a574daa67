using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>Lists the player's leagues, and leads to creating one, joining one, and joining one of their games.</summary>
public sealed partial class LeaguesMenu : AbstractMenu
{
    /// <summary>Moved on by each refresh and by closing, so that only the answer to the latest refresh is shown.</summary>
    private readonly Visits visits = new();

    private LeagueMenu LeagueView => Get<LeagueMenu>();

    private JoinGameOverlay JoinGameOverlay => Get<JoinGameOverlay>();

    private LeaguesModel Model => Get<LeaguesModel>();

    public override void onMenuOpen()
    {
        base.onMenuOpen();
        RefreshLeagues();
    }

    public override void onMenuClosed()
    {
        // A link or an invitation can lead away while a dialog is up.
        CreateLeagueOverlay.Close();
        JoinLeagueOverlay.Close();
        JoinedOverlay.Close();
        visits.Next();
        base.onMenuClosed();
    }

    public override void OnFocus()
    {
        base.OnFocus();
        firstSelectable.SelectForController();
    }

    public void RefreshLeagues(Action? OnComplete = null)
    {
        visits.Next();
        List.Clean();
        ShowLoading();
        Model.GetLeagues(visits.WhileOpen<IReadOnlyList<League.LeagueInfo>>(leagues =>
        {
            Populate(leagues);
            OnComplete?.Invoke();
        }), visits.WhileOpen<string>(error =>
        {
            ShowFailure();
            ReportLoadingError(error);
        }));
    }

    public void ResetScroll() => ScrollRect.ScrollTo(0);

    public void LeagueTapped(string leagueName)
    {
        Log.Info($"League tapped: {leagueName}");
        LeagueView.Init(leagueName);
        this.Modal.HideActivity();
        selectMenu(LeagueView);
    }

    public void ButtonNewLeagueTapped()
    {
        OnFocusLost();
        CreateLeagueOverlay.Show(FindCreatedLeague, OnFocus);
    }

    public void ButtonJoinLeagueTapped()
    {
        OnFocusLost();
        JoinLeagueOverlay.Show(Welcome, OnFocus);
    }

    public void ButtonJoinGameTapped()
    {
        if (!this.HasFreeGameSlot())
            return;

        this.MENU_STATE = MenuState.JoinLeagueGame;
        JoinGameOverlay.Show(isLeagueJoin: true, OnFocus);
        OnFocusLost();
    }

    private void Populate(IReadOnlyList<League.LeagueInfo> leagues)
    {
        List.Populate(leagues);
        List.PopulateHorizontalNavigation();
        NewLagueButton.Navigation = default;
        if (List.cells is [var first, ..])
            new[] { NewLagueButton, first.Button }.LinkHorizontally();
        ResetScroll();
        ShowCount(leagues.Count);
    }

    private void FindCreatedLeague(string leagueName) => Model.GetLeagues(leagues =>
    {
        if (leagues.Any(league => league.Name == leagueName))
        {
            this.Modal.HideActivity();
            Welcome(leagueName);
            return;
        }

        OnFocus();
        this.Modal.ShowAlert("League not found", $"Unable to find league {leagueName}", ["OK"]);
    }, error =>
    {
        OnFocus();
        ReportLoadingError(error);
    });

    private void Welcome(string leagueName)
    {
        if (IsOpen)
            JoinedOverlay.Show(leagueName, () => LeagueTapped(leagueName));
    }

    /// <summary>
    /// The list is read on the present session, which a player who started without a connection lacks. Signing in again
    /// takes a while, and a player who has left meanwhile hears nothing of it.
    /// </summary>
    private void TryAgain() =>
        this.DataSync.WithSession(visits.WhileOpen(() => RefreshLeagues()), visits.WhileOpen<string>(ReportLoadingError));

    private void ReportLoadingError(string error) => this.Modal.ShowAlert("Loading leagues error", error, ["OK"]);
}
