/*
 * Shows one of two boards of ranking points, each kept in its own LeaderboardData holder. Opening
 * the menu replaces both holders and chooses the online one, so every opening reads anew. Choose
 * marks the board as shown, then either draws the entries its holder already has or reads the top
 * page followed by the player's own entry. Answers go into the holder first and reach the screen
 * only if that board is still chosen, so switching boards during a read loses nothing.
 */
using Votaris.Game.Account;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>The players with the most ranking points, online or in single-player games.</summary>
public sealed partial class RankingMenu : BoardMenu<RankedLeaderboardEntry>
{
    public LeaderboardData OnlineLeaderboardData { get; private set; } = new(GameConfig.RANKING_POINTS_STATISTIC_NAME_ONLINE);

    public LeaderboardData SinglePlayLeaderboardData { get; private set; } =
        new(GameConfig.RANKING_POINTS_STATISTIC_NAME_SINGPLE_PLAYER);

    /// <summary>The board shown: online or single player.</summary>
    public LeaderboardData Shown { get; private set; }

    public override void onMenuOpen()
    {
        // Fresh holders drop what the last opening read. They must be in place before
        // OnlineButtonClicked below, which hands one of them to Choose.
        OnlineLeaderboardData = new(GameConfig.RANKING_POINTS_STATISTIC_NAME_ONLINE);
        SinglePlayLeaderboardData = new(GameConfig.RANKING_POINTS_STATISTIC_NAME_SINGPLE_PLAYER);
        base.onMenuOpen();
        OnlineButtonClicked();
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
        // The answer goes only into the holder passed in; nothing is drawn from here.
        var request = new GetLeaderboardAroundPlayerRequest(board.LeaderboardName, PlayerId, maxResults, DataSync.BoardProfile);
        this.DataSync.GetLeaderboardAroundUser(
            request, entries => board.localLeaderboardData = [.. entries], WhileOpen<string>(LeaveWithAlert));
    }

    /// <summary>
    /// Both buttons end here. Shown is set before any read, because IsStillShown compares against
    /// it when the answers arrive.
    /// </summary>
    private void Choose(LeaderboardData board)
    {
        Shown = board;
        onlineButton.Alpha = board == OnlineLeaderboardData ? 1 : 0.5f;
        singlePlayerButton.Alpha = board == SinglePlayLeaderboardData ? 1 : 0.5f;
        // A board already read during this opening is drawn from its holder, without a new
        // request.
        if (board.globalLeaderboardData is { } loaded)
        {
            ShowBoard(loaded, board.playerLeaderboardData);
            return;
        }

        StartReading();
        var page = new GetLeaderboardRequest(board.LeaderboardName, StartPosition: 0, maxResults, DataSync.BoardProfile);
        // The top page waits in entries while ReadOwnEntry runs. Its first callback keeps the
        // player's own entry and fills that row at once; its second stores the page and draws it
        // with whatever own entry the holder has by then.
        this.DataSync.GetLeaderboard(page, WhileOpen<List<PlayerLeaderboardEntry>>(entries =>
            ReadOwnEntry(board.LeaderboardName, own =>
            {
                board.playerLeaderboardData = own;
                if (IsStillShown(board))
                    playerEntry.CreateEntry(own.StatValue, own.DisplayName ?? "");
            }, () =>
            {
                // Storing the page is what marks the board as loaded: from now on Choose takes the
                // short path above for it.
                board.globalLeaderboardData = [.. entries];
                if (IsStillShown(board))
                    ShowBoard(board.globalLeaderboardData, board.playerLeaderboardData);
            })), WhileOpen<string>(AlertThenLeave));
    }

    /// <summary>A late answer is kept in its holder, but shown only while its board is still the one chosen.</summary>
    private bool IsStillShown(LeaderboardData board) => IsOpen && Shown == board;

    private void ShowBoard(IReadOnlyList<PlayerLeaderboardEntry> entries, PlayerLeaderboardEntry? own)
    {
        PresentBoardOnce();
        Log.Info($"Leaderboard data count: {entries.Count}");
        // Rows are filled by index from the entries, and the one whose id is the player's is
        // flagged. Without an own entry the panel gets null in place of the action that fills the
        // player's row.
        leaderboardPanel.Fill(entries.Count, (row, index) =>
        {
            var entry = entries[index];
            row.CreateEntry(entry.StatValue, entry.DisplayName ?? "", entry.PlayFabId == PlayerId);
        }, own is null ? null : () => playerEntry.CreateEntry(own.StatValue, own.DisplayName ?? ""));
    }
}
