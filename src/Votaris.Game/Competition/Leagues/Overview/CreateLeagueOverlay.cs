namespace Votaris.Game.Competition;

/// <summary>Asks for a new league's name, join code and badge.</summary>
public sealed partial class CreateLeagueOverlay : DialogOverlay
{
    private Action<string>? OnLeagueCreated;

    public LeagueBadge? SelectedBadge { get; private set; }

    private LeaguesModel Model => Get<LeaguesModel>();

    /// <param name="OnLeagueCreated">Takes the name. The spinner is still up, and is the caller's to hide.</param>
    public void Show(Action<string> OnLeagueCreated, Action? OnClosed)
    {
        this.OnLeagueCreated = OnLeagueCreated;
        LeagueNameInput.Text = CodeInput.Text = "";
        Present(OnClosed);
        BadgesList.Clean();
        Model.GetLeagueBadges(badges =>
        {
            // Every league has a badge, so with none on offer it gets the plain one.
            BadgesList.Populate(badges.DefaultIfEmpty(Model.EmptyLeagueBadge));
            BuildNavigation();
            SelectBadge(BadgesList.cells[0].BadgeData!);
        });
    }

    public void SelectBadge(LeagueBadge badge)
    {
        SelectedBadge = badge;
        preview.Init(badge.BadgeId);
        foreach (var cell in BadgesList.cells)
            cell.SetSelectionState(cell.BadgeData?.BadgeId == badge.BadgeId);
    }

    public void ButtonCreateTapped()
    {
        string leagueName = LeagueNameInput.Text;
        this.Modal.ShowActivity();
        Model.CreateLeague(leagueName, CodeInput.Text, (SelectedBadge ?? Model.EmptyLeagueBadge).BadgeId, () =>
        {
            Hide();
            OnLeagueCreated?.Invoke(leagueName);
        }, error => this.Modal.ShowAlert("League creating error", error, ["OK"], _ => TypeAgain()));
    }

    private void BuildNavigation()
    {
        BadgesNavigation.LoadSelectables();
        BadgesNavigation.BuildNavigation();
        foreach (var badge in BadgesNavigation.selectables)
            badge.Navigation = badge.Navigation with { Up = CodeInput, Down = CreateButton };
        CodeInput.Navigation = new Navigation(Down: BadgesNavigation.selectables[0]);
    }
}
