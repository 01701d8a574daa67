/*
 * Runs the count of a ballot through the phases held in step: Show sets Opening,
 * OnPopupDisappeared sets Counting, the end of the bars sets Result, and Leave returns to Closed.
 * Show sorts the players, sizes the lanes and fills the rows. A primary then starts counting by a
 * timer, while another ballot waits until its popup is dismissed. Both buttons and the tie overlay
 * go out through Leave, which refuses until there is a result.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;
using static Votaris.Game.Results.PlayerBallot;

namespace Votaris.Game.Results;

/// <summary>The count of a ballot: every player's states race towards the line, and a dead heat goes to the House.</summary>
public sealed partial class BallotView : UIView
{
    /// <summary>
    /// One short of the 270 that win: two players with 269 each share all 538 votes, and neither
    /// has a majority.
    /// </summary>
    private const int TiedVotes = 269;
    private const float CountSeconds = 4;
    private const float FadeSeconds = 0.5f;

    private Step step;

    /// <summary>
    /// Closed has to stay first: as the enum's zero value it is what step holds before the first
    /// Show, which keeps IsPresenting false.
    /// </summary>
    private enum Step { Closed, Opening, Counting, Result }

    public event Action? OnBalotCompleted;

    public event Action? OnSpectate;

    /// <summary>True from the opening until the ballot is completed.</summary>
    public bool IsPresenting => step != Step.Closed;

    /// <summary>The count is over, and waits to be dismissed.</summary>
    public bool HasResult => step == Step.Result;

    /// <summary>From top to bottom: the player who must go, then the fewest votes first.</summary>
    public List<PlayerModel> players { get; private set; } = [];

    /// <summary>
    /// The rows are a fixed set, so those past the player count belong to nobody in this ballot and
    /// are kept out of the animation and the tie test.
    /// </summary>
    private IEnumerable<PlayerBallot> ShownRows => playerBallot.Take(players.Count);

    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        Show();
    }

    public override void ViewAppeared()
    {
        base.ViewAppeared();
        // Stays hidden during the ballot; Leave makes it visible again.
        this.Level.ZoomRoot.Visible = false;
        animController.triggerAnimateIn(backwards: false, OnViewCompletedEntryAnimation);
    }

    public override void ViewDisappeared() => playerBallot.ForEach(row => row.Close());

    public void Show()
    {
        var (board, isPrimary) = (this.Board, this.Match.IsPrimary);
        SetVisible(true);
        step = Step.Opening;
        // False sorts before true, so the eliminated player comes first and the others follow by
        // rising count. With counts of 100, 200 and 150, where the 150 is eliminated, the order is
        // 150, 100, 200.
        players = [.. this.Match.GameManager.GetPlayers()
            .OrderBy(player => player.Id != board.eliminatedPlayerID).ThenBy(CountOf).Take(playerBallot.Length)];
        // Reads players, so it must follow the sort, and it gives each row its VoteWidth before
        // SetUser is called.
        LayOutRows(isPrimary);
        foreach (var (row, player) in playerBallot.Zip(players))
            row.SetUser(player);
        animController.BallotViewInit(lanes, players.Count);

        (titleText.Text, turnText.Text, evText.Text) = isPrimary
            ? ("PRIMARY", "Final Primary Rounds", "PRESIDENTIAL\nNOMINATION")
            : ("BALLOT", $"Ballot for Turn {board.turnNumber - 1}", "270\nElectoral\nVotes");
        header.Animation.PlayHeaderIn();
        // Clears what an earlier count left showing; OnGraphsAnimationComplete brings back only
        // what the new result needs.
        buttonContinue.Active = buttonSpectate.Active = verdict.Active = tieOverlay.Active = ballotPopUp.Active = false;
        if (isPrimary)
            Delay(1, OnPopupDisappeared);
    }

    public void OnPopupContinueTapped() => popUpAnimController.triggerAnimateIn(backwards: true, OnPopupDisappeared);

    public void ContinueButtonTapped()
    {
        if (step == Step.Result && !this.Match.isOnline)
            this.Board.CloseBallot();
        BallotCompleted();
    }

    /// <summary>Leaves the ballot uncompleted: the match is opened again from outside.</summary>
    public void SpectateButtonTapped()
    {
        if (Leave())
            animController.triggerAnimateIn(backwards: true, () => OnSpectate?.Invoke());
    }

    /// <summary>Acts once for each count.</summary>
    public void BallotCompleted()
    {
        if (!Leave())
            return;

        if (this.Match is { president: { } president, isOnline: false, isPassAndPlay: false })
            ReportRanking(isWinner: president.Id == this.UserId);

        var controller = this.GamePlay.ballotController;
        controller.ballotOverlay = null;
        animController.triggerAnimateIn(backwards: true, () => SetVisibleWithFade(false, FadeSeconds));
        // Handlers run before the controller is reset, but after its ballotOverlay is cleared and
        // step is Closed, so IsPresenting is already false for them.
        OnBalotCompleted?.Invoke();
        controller.Reset();

        // An elimination and the last screens bring music of their own.
        if (!this.Match.IsComplete && this.GamePlay.PlayerEliminatedList.Count == 0)
            this.Audio.SwapSong(MusicType.GamePlay_Music, delay: FadeSeconds);
    }

    // Saved with its ballot still pending, the finished match would be counted and ranked again each time it is opened.
    private void ReportRanking(bool isWinner)
    {
        this.Board.CloseBallot();
        this.GamePlay.SaveMatch();
        Get<RanksModel>().UpdatePlayerRankingPoints(isWinner, RankingType.SinglePlayer);
    }

    private void OnViewCompletedEntryAnimation()
    {
        // A primary's count starts by the clock, and must keep its music.
        if (step != Step.Opening)
            return;

        // A primary can get here still in Opening if its entry animation ends within the
        // one-second delay; it has no popup to wait for.
        if (!this.Match.IsPrimary)
            ShowPopup();
        this.Audio.FadeMusicOut(1);
        this.Audio.PlaySoundWithDelay(SoundType.Ballot_Intro, 0.5f);
    }

    private void ShowPopup()
    {
        popUpText.Text = players.Count > 2
            ? "270 electoral votes win the White House. If nobody has them, the candidate in last place is out of the race."
            : "270 electoral votes win the White House. At 269 each, the House of Representatives decides.";
        ballotPopUp.Active = true;
        popUpAnimController.triggerAnimateIn(backwards: false, () => popUpButton.SelectForController());
    }

    private void OnPopupDisappeared()
    {
        // Lets the count start once per opening, even if the popup's exit is reported twice.
        if (step != Step.Opening)
            return;

        (step, ballotPopUp.Active) = (Step.Counting, false);
        this.Audio.SwapSong(MusicType.Ballot_Music);
        this.PlaySound(SoundType.Slider_Longer);
        foreach (var row in ShownRows)
            row.Animate(CountSeconds);
        // Waits exactly as long as the rows animate, so the result comes when the bars stop.
        Delay(CountSeconds, OnGraphsAnimationComplete);
    }

    private void OnGraphsAnimationComplete()
    {
        step = Step.Result;
        // Only two players at exactly 269 each are a tie. This path returns before the verdict and
        // buttons, so the overlay's own continue callback is the way out.
        if (players is [var first, var second] && ShownRows.All(row => row.textVotes == TiedVotes))
        {
            tieOverlay.Show(first, second, OnTieContinueTapped, this.Match.president);
            return;
        }

        ShowVerdict();
        // Offered only online, to a signed-in player listed as eliminated, and not when two
        // players were counted.
        buttonSpectate.Active = players.Count != 2 && this.Match.isOnline
                                && this.UserId is { } userId && this.Board.EliminatedPlayers.ContainsKey(userId);
        buttonContinue.Active = true;
        buttonContinue.SelectForController();
    }

    private void ShowVerdict()
    {
        var (president, isPrimary) = (this.Match.president, this.Match.IsPrimary);
        var loser = players.Find(player => player.Id == this.Board.eliminatedPlayerID);
        // A president outranks an elimination. When the eliminated id matches nobody shown, loser
        // is null and the last text is used.
        verdict.Text = president is not null ? $"{president.player.playerName} {(isPrimary ? "is nominated" : "is elected")}"
            : loser is not null ? $"No majority: {loser.player.playerName} is out"
            : "No majority: the race goes on";
        verdict.Active = true;
        verdict.FadeTo(1, Theme.Smooth).From(0);
    }

    private void OnTieContinueTapped()
    {
        // Tested before BallotCompleted, because Leave changes step to Closed.
        if (step == Step.Result)
            tieOverlay.Hide();
        BallotCompleted();
    }

    private bool Leave()
    {
        // The first call after a result sets step to Closed, so a second tap gets false and its
        // caller does nothing more.
        if (step != Step.Result)
            return false;

        (step, this.Level.ZoomRoot.Visible) = (Step.Closed, true);
        this.Audio.FadeSFXOut(this.Audio.sfxSource, 1.5f);
        this.Audio.FadeMusicOut(0.5f);
        ViewWillDissappear();
        header.Animation.PlayHeaderOut();
        return true;
    }
}
