/*
 * Celebrates a won debate with a counted-up sum, the winner's avatar and confetti, until the
 * player presses OK. Show only displays the reward: it neither pays it nor checks that the debate
 * was won, so the caller must have settled both. Show may move the match view's focus to the
 * debate, and OKButtonClicked hands it back to the map.
 */
namespace Votaris.Game.Match;

/// <summary>Hands over the reward of a debate that was won.</summary>
public sealed class UIDebateAward : UIView
{
    private readonly MoneyText AwardFund = new() { FontSize = 84, Align = TextAlign.Center };
    private readonly Label AwardText = new HeadingText { FontSize = 28, Wrap = true, Align = TextAlign.Center };
    private readonly UIAvatar winner = new(132) { RingColor = Theme.Gold };
    private readonly WinConfetti confetti = new();
    private readonly Card card;

    public UIDebateAward() : base(MatchLayout.Order.Debate + 1)
    {
        firstSelectable = new PrimaryButton("OK", OKButtonClicked)
        {
            Shortcut = ControllerButton.B,
            IsDefault = true,
            Margin = new Insets(Top: Theme.Gap),
        };
        winner.Add(new IconDisc("trophy", 48, Theme.Gold) { Anchor = Anchor.BottomRight, Position = new(8, -4) });
        card = new Card { Width = 520, Fit = Axes.Y, Padding = 32, Children = [winner, AwardFund, AwardText, firstSelectable] };
        Children = [new Scrim(), confetti, card];
    }

    public bool IsOpen => IsVisible;

    public void Show(Debate debate)
    {
        string reward = CountryModel.FormatMoneyAmount(debate.Reward);
        AwardText.Text = $"YOU HAVE {debate.CorrectAnswersCount()} CORRECT ANSWERS.\nYOU HAVE WON {reward} FUNDING!";
        // The view is reused, so the amount is reset to make each award count up from zero, not
        // from the last sum.
        AwardFund.Amount = 0;
        AwardFund.CountTo(debate.Reward, duration: 0.8f);
        // Without an acting player the avatar keeps its earlier picture, and the award still
        // opens.
        if (this.ActingPlayer is { } player)
            winner.Load(player);

        // Focus is taken only while the turn is waiting for play; in other phases the award
        // appears without moving the view.
        if (this.Board.PlayPhase == CountryModel.PlayPhaseEnum.PLAY_WAITING)
            this.GameView.ChangeFocus(GameView.Viewfocus.debate);
        Appear();
        card.ScaleTo(1, Theme.Smooth).From(new(0.8f)).Eased(Ease.OutBack);
        confetti.Show();
        this.PlaySound(SoundType.Vote_Gain);
    }

    /// <summary>
    /// Closes the award in every case, but changes focus only if the debate still holds it.
    /// </summary>
    public void OKButtonClicked()
    {
        // An online turn may have closed meanwhile, and its replay keeps the screen.
        if (this.GameView.currentFocus == GameView.Viewfocus.debate)
            this.GameView.ChangeFocus(GameView.Viewfocus.map);
        confetti.Active = false;
        Disappear();
    }
}
