using Votaris.Game.Account;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>The players with the most ranking points, online or in single-player games.</summary>
public sealed partial class RankingMenu : AbstractMenu
{
    public const int maxResults = BoardPanel<RankedLeaderboardEntry>.PoolSize;

    private const string LoadingError = "Loading leaderboard error";

    public LeaderboardData OnlineLeaderboardData { get; private set; } = new(GameConfig.RANKING_POINTS_STATISTIC_NAME_ONLINE);

    public LeaderboardData SinglePlayLeaderboardData { get; private set; } =
        new(GameConfig.RANKING_POINTS_STATISTIC_NAME_SINGPLE_PLAYER);

    public bool isBoardPresented { get; private set; }

    /// <summary>The board shown: online or single player.</summary>
    public LeaderboardData Shown { get; private set; }

    private string PlayerId => this.Profile.playerId;

    public override void onMenuOpen()
    {
        OnlineLeaderboardData = new(GameConfig.RANKING_POINTS_STATISTIC_NAME_ONLINE);
        SinglePlayLeaderboardData = new(GameConfig.RANKING_POINTS_STATISTIC_NAME_SINGPLE_PLAYER);
        base.onMenuOpen();
        backButton?.isInteractable = false;
        leaderboardPanel.Scale = new Vector2(1, 0);
        isBoardPresented = false;
        leaderboardPanel.HideAllRows();
        leaderboardPanel.controllerScrollRect.IsInteractable = this.Flags.USE_CONTROLLER;
        OnlineButtonClicked();
        animController.OnAppearCompleted = () =>
        {
            Log.Info("OnAppearCompleted");
            backButton?.isInteractable = true;
        };
    }

    public override void onMenuClosed()
    {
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

    public override void OnFocus()
    {
        base.OnFocus();
        onlineButton.SelectForController();
    }

    public void OnlineButtonClicked()
    {
        Log.Info("Top Players Leaderboard Selected");
        Choose(OnlineLeaderboardData);
    }

    public void SinglePlayerButtonClicked()
    {
        Log.Info("Local Leaderboard Selected");
        Choose(SinglePlayLeaderboardData);
    }

    public void ButtonLeaderboardClicked() => selectMenu<LeaderboardMenu>();

    /// <summary>The entries around the player; no button shows them.</summary>
    public void ReadLocalLeaderboard(LeaderboardData board)
    {
        var request = new GetLeaderboardAroundPlayerRequest(board.LeaderboardName, PlayerId, maxResults, DataSync.BoardProfile);
        this.DataSync.GetLeaderboardAroundUser(request, entries => board.localLeaderboardData = [.. entries], LeaveWithAlert);
    }

    private void Choose(LeaderboardData board)
    {
        Shown = board;
        onlineButton.Alpha = board == OnlineLeaderboardData ? 1 : 0.5f;
        singlePlayerButton.Alpha = board == SinglePlayLeaderboardData ? 1 : 0.5f;
        if (board.globalLeaderboardData is { } loaded)
        {
            ShowBoard(loaded, board.playerLeaderboardData);
            return;
        }

        leaderboardPanel.StopFilling();
        leaderboardPanel.HideAllRows();
        var page = new GetLeaderboardRequest(board.LeaderboardName, StartPosition: 0, maxResults, DataSync.BoardProfile);
        this.DataSync.GetLeaderboard(page, entries => ReadOwnEntry(board, () =>
        {
            board.globalLeaderboardData = [.. entries];
            if (IsOpen && Shown == board)
                ShowBoard(board.globalLeaderboardData, board.playerLeaderboardData);
        }), error => this.Modal.ShowAlert(LoadingError, error, ["OK"], _ => LeaveForTopMenu()));
    }

    private void ReadOwnEntry(LeaderboardData board, Action then)
    {
        var request = new GetLeaderboardAroundPlayerRequest(board.LeaderboardName, PlayerId, 1, DataSync.BoardProfile);
        this.DataSync.GetLeaderboardAroundUser(request, entries =>
        {
            if (entries is [var own, ..])
            {
                board.playerLeaderboardData = own;
                playerEntry.CreateEntry(own.StatValue, own.DisplayName ?? "");
            }

            then();
        }, LeaveWithAlert);
    }

    private void ShowBoard(IReadOnlyList<PlayerLeaderboardEntry> entries, PlayerLeaderboardEntry? own)
    {
        if (!isBoardPresented)
        {
            PresentBoard();
            isBoardPresented = true;
        }

        Log.Info($"Leaderboard data count: {entries.Count}");
        leaderboardPanel.Fill(entries.Count, (row, index) =>
        {
            var entry = entries[index];
            row.CreateEntry(entry.StatValue, entry.DisplayName ?? "", entry.PlayFabId == PlayerId);
        }, own is null ? null : () => playerEntry.CreateEntry(own.StatValue, own.DisplayName ?? ""));
    }

    private void LeaveWithAlert(string error)
    {
        this.Modal.ShowAlert(LoadingError, error, ["OK"]);
        LeaveForTopMenu();
    }

    private void LeaveForTopMenu()
    {
        leaderboardPanel.StopFilling();
        if (IsOpen)
            selectTopMenu();
    }
}
