/*
 * Presents the result of a finished match and takes the player from there back to the menus.
 * ViewWillAppear keeps the match for the rematch code and starts the slides, then ViewAppeared
 * ranks the players and fills the panels. The rematch offer comes at the end of the runner-up's
 * slide and reads Standings, so the ranking has to be done by then. Both ways out end in Leave,
 * which closes the match after a fade.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Results;

/// <summary>The last screen of a match that has a president: the final map, the standings, and the offer of a rematch.</summary>
public sealed partial class VictoryView : UIView
{
    private const float RunnerUpDelay = 3.5f;
    private const float WinnerDelay = 4.5f;
    private const float SlideSeconds = 1.75f;

    /// <summary>Everybody else has given up.</summary>
    public bool winByForfeit { get; set; }

    /// <summary>The user took part and someone else won.</summary>
    private bool isDefeat;

    /// <summary>From first place to last.</summary>
    public IReadOnlyList<PlayerModel> Standings { get; private set; } = [];

    private static bool IsPhone => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>The president, the others by their votes, those who have forfeited, and those who were out already.</summary>
    public static List<PlayerModel> Rank(CurrentLevelData match)
    {
        // DistinctBy keeps a player's first appearance, so someone both registered and eliminated
        // holds the earlier place. The last sort is stable and only moves the president up: with
        // votes A 120, B 150 and A as president, the order is A, B. Without a president the order
        // stays as it was.
        var players = match.Registry.GetPlayers();
        return
        [
            .. players.Where(player => !player.isForfeited).OrderByDescending(player => player.votes)
                .Concat(players.Where(player => player.isForfeited))
                .Concat(match.countryModel.EliminatedPlayers.Values.Where(player => player.characterId.Length > 0))
                .DistinctBy(player => player.Id)
                .OrderBy(player => player.Id != match.president?.Id),
        ];
    }

    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        oldLevelData = this.Match;
        // Hidden until OfferRematch has checked that this is a duel without a forfeit.
        rematchButton.Active = rematchSpinner.Active = false;
        Announce(this.Match.president);
        PlayDecorations();
        SlideIn(victoryStandingRunnerUp, RunnerUpDelay).OnComplete(OfferRematch);
        SlideIn(victoryStandingWinner, WinnerDelay).OnComplete(Celebrate);
    }

    public override void ViewAppeared()
    {
        SetupVictoryView();
        base.ViewAppeared();
    }

    public void SetupVictoryView()
    {
        this.Audio.SwapSong(MusicType.Victory_Music);
        this.Level.ZoomRoot.Visible = false;
        sourceGameId = this.Match.SharedGroupId ?? "";
        Standings = Rank(this.Match);

        Fill(victoryStandingWinner, place: 0, victoryStandingWinner.PopulateStanding);
        Fill(victoryStandingRunnerUp, place: 1, victoryStandingRunnerUp.PopulateStanding);
        // The first two places have panels of their own, so loser panel 0 shows place 2. With four
        // players, panels 0 and 1 are filled and any others are hidden.
        foreach (var (index, panel) in victoryStandingLosers.Index())
            Fill(panel, place: index + 2, panel.PopulateStanding);
        losers.Active = Standings.Count > 2;

        map.Fill(this.Match.LeaderColors());
        SetActiveAllButtons(true);

        void Fill(Node panel, int place, Action<PlayerModel> populate)
        {
            // An assignment, not a comparison: the panel is shown or hidden, and the same value
            // decides whether there is a player to read.
            if (panel.Active = place < Standings.Count)
                populate(Standings[place]);
        }
    }

    public void SetActiveAllButtons(bool enable)
    {
        foreach (var button in new[] { continueButton, rematchButton, shareButton, leaderboardButton })
            button.Interactable = enable;
    }

    public void LeaderboardButton()
    {
        // Looked up before leaving, because the callback runs only after the match has ended.
        var dashboard = Get<GameSelectMenu>();
        DeclineInPassing();
        Leave(fadeSeconds: 1, afterSeconds: 1.25f, dashboard.onLeaderboardClick);
    }

    public void QuitToDashboard() => Leave(fadeSeconds: 0.5f, afterSeconds: 0.5f);

    /// <summary>The buttons step out of the way while the result is shared.</summary>
    public void ShareButtonTapped()
    {
        shareButton.Active = nextButton.Active = false;
        Delay(0.5f, () => Get<ShareSheetView>().Present(nameBanner.Text, () =>
        {
            Log.Info("Share sheet closed");
            (shareButton.Active, nextButton.Active) = (IsPhone, true);
        }));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        shareButton.Active = IsPhone;
        // Nothing can be tapped until SetupVictoryView has filled the screen and enables the
        // buttons.
        SetActiveAllButtons(false);
    }

    private void Announce(PlayerModel? president)
    {
        var match = this.Match;
        // Ranks afresh because Standings is not filled until ViewAppeared. Onlookers and players
        // sharing a device read "Victory", whoever won.
        bool tookPart = !match.isPassAndPlay && Rank(match).Exists(player => player.Id == this.UserId);
        isDefeat = tookPart && president?.Id != this.UserId;
        header.Title.Text = isDefeat ? "Defeat" : "Victory";

        // A forfeit takes precedence over the kind of election.
        string prize = winByForfeit ? "by forfeit" : match.IsPrimary ? "the nomination" : "the White House";
        var candidate = match.Context.Content.FindCandidate(president?.characterId ?? "");
        nameBanner.Text = president is null ? "" : $"{candidate?.candidateName ?? president.player.playerName} wins {prize}";
    }

    // The backdrop stays, so that the match does not show through on the way out.
    private void Leave(float fadeSeconds, float afterSeconds, Action? inMenus = null)
    {
        SetActiveAllButtons(false);
        content.FadeTo(0, fadeSeconds);
        // The match ends before inMenus runs, so the leaderboard opens over the menus.
        Delay(afterSeconds, () =>
        {
            this.Main.EndGameQuit();
            inMenus?.Invoke();
        });
    }
}
