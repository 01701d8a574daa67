using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>A small badge with the user's place on the leaderboard of wins. A press puts it away for good.</summary>
public sealed class UIAvatarRank : Pressable
{
    private const string defaultValue = "...";

    // The card that wears the badge shows it anew after every step that is bought, so the server is asked only once.
    private bool hasAsked;
    private bool hasFailed;

    public UIAvatarRank()
    {
        (Height, Fit, Padding, Radius) = (28, Axes.X, Insets.Symmetric(10), Theme.Round);
        (Active, Navigable, Declines, Clicked) = (false, false, true, OnRankTapped);
        Add(new IconLabel(Rank, "trophy", iconSize: 16) { IconColor = Theme.Gold });
    }

    public Label Rank { get; } = new NumberText(defaultValue) { FontSize = 18 };

    public bool IsManuallyHidden { get; private set; }

    public void Show()
    {
        Active = this.User.IsUserLoggedIn() && !IsManuallyHidden && !hasFailed;
        if (Active && !hasAsked)
            ReadPlace();
    }

    public void Hide() => Active = false;

    public void OnRankTapped()
    {
        IsManuallyHidden = true;
        Hide();
    }

    private void ReadPlace()
    {
        hasAsked = true;
        string statistic = this.Main.levelData is { isTournamentGame: true } ? "tournamentWinPercentage" : "totalWins";
        var request = new GetLeaderboardAroundPlayerRequest(statistic, this.Profile.playerId, MaxResultsCount: 1);
        this.CallFunction<List<PlayerLeaderboardEntry>>(FunctionNames.GetLeaderboardAroundUser, request, entries =>
        {
            if (entries is [var own, ..])
                Rank.Text = $"{own.Position + 1:N0}";
        }, error =>
        {
            hasFailed = true;
            Log.Error(error);
            Hide();
        });
    }
}
