using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>
/// What the boards of wins and of ranking points share: the opening and leaving, the player's own entry, and the one
/// alert of a failed read, after which the player goes home.
/// </summary>
public abstract class BoardMenu<TRow> : AbstractMenu where TRow : BoardRow, new()
{
    public const int maxResults = BoardPanel<TRow>.PoolSize;

    private const string LoadingError = "Loading leaderboard error";

    private readonly Visits visits = new();

    protected BoardMenu(Node heading, string emptyText)
    {
        leaderboardPanel = new BoardPanel<TRow>(heading, emptyText);
        playerEntry.MarkAsOwnRow();
    }

    public bool isBoardPresented { get; private set; }

    protected BoardPanel<TRow> leaderboardPanel { get; }

    protected TRow playerEntry => leaderboardPanel.playerEntry;

    protected string PlayerId => this.Profile.playerId;

    /// <summary>The board kind buttons and the footer, which come in with the board.</summary>
    protected abstract IEnumerable<Node> AppearingWithBoard { get; }

    /// <summary>The opening's common steps; the board to show first is chosen after them.</summary>
    public override void onMenuOpen()
    {
        visits.Next();
        base.onMenuOpen();
        backButton?.isInteractable = false;
        leaderboardPanel.Scale = new Vector2(1, 0);
        isBoardPresented = false;
        leaderboardPanel.HideAllRows();
        leaderboardPanel.controllerScrollRect.IsInteractable = this.Flags.USE_CONTROLLER;
        animController.OnAppearCompleted = () =>
        {
            Log.Info("OnAppearCompleted");
            backButton?.isInteractable = true;
        };
    }

    public override void onMenuClosed()
    {
        visits.Next();
        base.onMenuClosed();
        leaderboardPanel.controllerScrollRect.IsInteractable = false;
        animController.OnAppearCompleted = null;
    }

    public override void onMenuBack()
    {
        leaderboardPanel.StopFilling();
        ForgetHistory();
        base.onMenuBack();
        leaderboardPanel.controllerScrollRect.IsInteractable = false;
    }

    /// <summary>The first board of an opening brings in the panel and the buttons around it.</summary>
    protected void PresentBoardOnce()
    {
        if (isBoardPresented)
            return;

        isBoardPresented = true;
        leaderboardPanel.ScaleTo(Vector2.One, Theme.Smooth).From(new Vector2(1, 0));
        foreach (var node in AppearingWithBoard)
            node.FadeTo(node.Alpha, Theme.Smooth).From(0);
    }

    /// <summary>Clears the panel while a board is read.</summary>
    protected void StartReading()
    {
        leaderboardPanel.StopFilling();
        leaderboardPanel.HideAllRows();
    }

    /// <summary>
    /// Reads the player's own entry of a statistic and hands it to <paramref name="keep"/>, then goes on; an empty answer
    /// goes on without one.
    /// </summary>
    protected void ReadOwnEntry(string statistic, Action<PlayerLeaderboardEntry> keep, Action then)
    {
        var request = new GetLeaderboardAroundPlayerRequest(statistic, PlayerId, MaxResultsCount: 1, DataSync.BoardProfile);
        this.DataSync.GetLeaderboardAroundUser(request, WhileOpen<List<PlayerLeaderboardEntry>>(entries =>
        {
            if (entries is [var own, ..])
                keep(own);
            then();
        }), WhileOpen<string>(LeaveWithAlert));
    }

    /// <summary>
    /// Drops an answer that comes after the player has left, even for a later opening: a board that failed to load then
    /// says nothing on the screen the player went on to.
    /// </summary>
    protected Action<T> WhileOpen<T>(Action<T> step) => visits.WhileOpen(step);

    /// <summary>For the reads of whole boards: the player leaves when the alert is answered.</summary>
    protected void AlertThenLeave(string error) => this.Modal.ShowAlert(LoadingError, error, ["OK"], _ => LeaveForTopMenu());

    /// <summary>For the reads around the player: the screen goes at once, and the alert stays.</summary>
    protected void LeaveWithAlert(string error)
    {
        this.Modal.ShowAlert(LoadingError, error, ["OK"]);
        LeaveForTopMenu();
    }

    protected void LeaveForTopMenu()
    {
        leaderboardPanel.StopFilling();
        if (IsOpen)
            selectTopMenu();
    }
}
