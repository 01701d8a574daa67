/*
 * Plays the elimination of one player and then takes that player out of the match. SetAvatar must
 * come before Show, since it sets the playerID that is removed at the end. Show dims the screen,
 * and each stage then starts the next from a tween's callback: PlayIntro, ShowBadge, DroppedOut.
 * The last one enables Continue, which calls Hide, and RemovePlayer runs when the badge has shrunk
 * away. isDisplayed stays true until then, so a caller can wait on IsComplete for the match to be
 * up to date.
 */
namespace Votaris.Game.Results;

/// <summary>The badge of a player who is out. Its colours drain away, and Continue takes the player out of the match.</summary>
public sealed partial class EliminatedAvatar : Layer
{
    private const float DimmedAlpha = 0.37f;

    /// <summary>
    /// What was selected before the badge came, kept by Show so that Hide can give the selection
    /// back.
    /// </summary>
    private Selectable? previousSelection;

    /// <summary>
    /// The height to which the portrait rises. Framed places the placards by it too, so that they
    /// meet the portrait there.
    /// </summary>
    public float endPos { get; init; } = 75;
    public float circleScaleTime { get; init; } = 0.5f;
    public float circleMoveTime { get; init; } = 0.5f;
    public float circleMoveDelay { get; init; } = 0.5f;
    public float badgeScaleTime { get; init; } = 0.25f;
    public float textScaleTime { get; init; } = 0.25f;
    public float maskGreyTime { get; init; } = 0.75f;
    /// <summary>
    /// Also the wait before the button grows in DroppedOut, and the wait before the badge shrinks
    /// in Hide.
    /// </summary>
    public float ribbonScaleTime { get; init; } = 0.35f;

    /// <summary>
    /// The constructor sets this and the next two to 0 after these initialisers have run; an object
    /// initialiser can still give other values.
    /// </summary>
    public float sfxDelayPopup { get; init; } = 0.5f;
    public float sfxDelayWhoosh { get; init; } = 0.5f;
    public float sfxDelayEliminate { get; init; } = 2.5f;
    public float sfxDelayClose { get; init; } = 0.5f;

    public string playerID { get; private set; } = "";

    /// <summary>The badge is on screen, and its player still in the match.</summary>
    public bool isDisplayed { get; private set; }

    public bool IsDisplayed() => isDisplayed;

    /// <summary>
    /// True before the first Show as well, so waiting on it without a badge ends at once.
    /// </summary>
    public bool IsComplete() => !isDisplayed;

    public void SetAvatar(PlayerModel eliminatedPlayer)
    {
        (playerID, nameLabel.Text) = (eliminatedPlayer.Id, eliminatedPlayer.player.playerName);
        maskTrans.Gradient = eliminatedPlayer.PlayerGradient;
        maskAvatar.Load(eliminatedPlayer);
        greyAvatar.Load(eliminatedPlayer.characterId);
    }

    public void Show()
    {
        Log.Info("Show player elimination");
        (previousSelection, isDisplayed) = (Stage.Input.Selected, true);
        ResetIntro();
        // The fade-out of an earlier badge may still be running, and its callback would make the
        // layer invisible in the middle of this one.
        maskCanvas.KillTweens();
        (Visible, maskCanvas.BlocksInput) = (true, true);
        maskCanvas.FadeTo(DimmedAlpha, 1).OnComplete(PlayIntro);
    }

    public void Hide()
    {
        // Continue goes at once, so that it cannot be pressed again during the shrinking: a second
        // RemovePlayer would lower numberOfPlayers twice.
        butCont.Active = false;
        previousSelection.SelectForController();
        this.Audio.PlaySoundWithDelay(SoundType.Loader_Close, sfxDelayClose);
        rectTransform.ScaleTo(0, 0.5f).Eased(Ease.InBack).Delay(ribbonScaleTime).OnComplete(RemovePlayer);
    }

    /// <summary>
    /// Puts back what the last showing left behind: Hide ends with rectTransform at scale 0, and
    /// the intro leaves the portrait at endPos and the grey copy at full height.
    /// </summary>
    private void ResetIntro()
    {
        (rectTransform.Scale, circleTrans.Position) = (Vector2.One, Vector2.Zero);
        circleTrans.Scale = textSuspended.Scale = ribbon.Scale = butCont.Scale = Vector2.Zero;
        (maskTrans.Height, maskTrans.Active, maskGrey.Height) = (80, false, 0);
        (butCont.Active, buttonContinue.Interactable) = (true, false);
    }

    private void PlayIntro()
    {
        // With the default times the portrait grows until 0.5, rests until 1, and rises until 1.5,
        // when the placard starts and ShowBadge runs.
        float moveStart = circleScaleTime + circleMoveDelay;
        this.Audio.PlaySoundWithDelay(SoundType.Loader_Open, sfxDelayPopup);
        circleTrans.ScaleTo(1, circleScaleTime).Eased(Ease.OutBack);
        circleTrans.MoveYTo(endPos, circleMoveTime).Delay(moveStart);
        maskTrans.ResizeHeightTo(PlacardHeight, badgeScaleTime).Eased(Ease.InCubic).Delay(moveStart + circleMoveTime)
            .OnStart(ShowBadge);
    }

    private void ShowBadge()
    {
        // The text starts 0.1 before the placard is full. By default that is 0.15 into this stage;
        // the grey follows at 0.4 and is done at 1.15, when DroppedOut runs.
        float textStart = badgeScaleTime - 0.1f;
        this.Audio.PlaySoundWithDelay(SoundType.Filter_On, sfxDelayWhoosh);
        maskTrans.Active = true;
        textSuspended.ScaleTo(1, textScaleTime).Eased(Ease.OutBack).Delay(textStart);
        maskGrey.ResizeHeightTo(BadgeHeight, maskGreyTime).Delay(textStart + textScaleTime).OnComplete(DroppedOut);
    }

    private void DroppedOut()
    {
        this.Audio.PlaySoundWithDelay(SoundType.Player_Eliminated, sfxDelayEliminate);
        ribbon.ScaleTo(1, ribbonScaleTime).Eased(Ease.OutBack);
        butCont.ScaleTo(1, ribbonScaleTime).Eased(Ease.OutBack).Delay(ribbonScaleTime);
        buttonContinue.Interactable = true;
        buttonContinue.SelectForController();
    }

    /// <summary>
    /// The player leaves the match before the cards are rebuilt and the match is saved, so that
    /// both show the match without that player. Input is released at once, while the dimming still
    /// fades.
    /// </summary>
    private void RemovePlayer()
    {
        var match = this.Match;
        (isDisplayed, maskCanvas.BlocksInput) = (false, false);
        maskCanvas.FadeTo(0, 0.5f).OnComplete(() => Visible = false);

        Log.Info($"OFFICIALLY ELIMINATED: {playerID}".Colored(Colors.red));
        match.TakeOutOfPlay(playerID);
        match.numberOfPlayers--;
        Log.Info($"Remaining player count, playerManager: {match.Registry.GetPlayers().Length}");
        Log.Info($"Remaining player count, offline players: {match.Players.Length}");

        var cards = Get<UICharacterBar>();
        cards.Rebuild(gameStarted: true, show: true);
        this.Dispatch(NamedEvent.StateSelectors_Update);
        this.GamePlay.SaveMatch();

        // Cards that were hidden stay so: another badge may follow.
        cards.Clean();
    }
}
