/*
 * Lays out the victory screen and holds its animations. The constructor puts the winner and the
 * runner-up on either side of the map, with the smaller standings beneath it and the buttons at
 * the bottom. PlayDecorations opens the scene, SlideIn brings in a panel after a delay, and
 * Celebrate adds the sounds and effects and later winds them down. The isDefeat flag holds back
 * the festive parts.
 */
namespace Votaris.Game.Results;

public sealed partial class VictoryView
{
    private const float CelebrationSeconds = 14;

    private readonly RibbonHeader header = new(subtitle: "The results are in", wordsWidth: 340);
    private readonly Label nameBanner = new TitleText { FontSize = 38, Align = TextAlign.Center };
    private readonly MiniMap map = new() { Flex = 1 };
    private readonly Rays rays = new();
    private readonly VictoryFireworks fireworks = new();
    private readonly WinConfetti confetti = new();
    private readonly UIVictoryStandingsLarge victoryStandingWinner = new(winner: true) { Width = 320 };
    private readonly UIVictoryStandingsLarge victoryStandingRunnerUp = new(winner: false) { Width = 270, Margin = new(Top: 36) };
    /// <summary>
    /// Numbered from 3, since the winner and the runner-up have the large panels.
    /// </summary>
    private readonly UIVictoryStandingsSmall[] victoryStandingLosers = [new(3), new(4), new(5)];
    private readonly ThemedButton continueButton, rematchButton, shareButton, leaderboardButton;
    private readonly Node content, losers, rematchSpinner;

    public VictoryView() : base(MatchLayout.Order.Victory)
    {
        leaderboardButton = new QuietButton("Leaderboards", LeaderboardButton) { Icon = "trophy" };
        shareButton = new QuietButton("Share", ShareButtonTapped) { Icon = "share-2" };
        rematchButton = new SecondaryButton("Rematch", ButtonRematchTapped) { Width = 220, Icon = "swords" };
        rematchSpinner = new Row
        {
            Spacing = Theme.Gap,
            Margin = new(Right: Theme.GapSmall),
            Children = [new Spinner(32), new CaptionText("Waiting for your opponent")],
        };
        firstSelectable = continueButton = new PrimaryButton("Main menu", QuitButtonTapped)
        {
            Width = 270,
            Icon = "house",
            Shortcut = ControllerButton.B,
            IsDefault = true,
        };

        // The row holds the same panels as the array, so a change made through the field shows up
        // here.
        losers = new Row { Height = 84, Spacing = Theme.GapSmall, Justify = Justify.Center, Children = victoryStandingLosers };
        var nation = new Column { Flex = 1, Spacing = Theme.Gap, Children = [nameBanner, map, losers] };
        Node[] podium = [victoryStandingWinner, nation, victoryStandingRunnerUp];
        var page = new Column
        {
            Spacing = 16,
            Children =
            [
                header,
                new Row { Flex = 1, Spacing = Theme.GapLarge, Children = podium },
                new Row
                {
                    Spacing = Theme.Gap,
                    Children = [leaderboardButton, shareButton, new Spacer(), rematchSpinner, rematchButton, continueButton],
                },
            ],
        };

        var area = new ContentArea { Padding = new(Theme.ScreenMargin, 16, Theme.ScreenMargin, 28), Children = [page] };
        // Listed from back to front: rays and fireworks behind the page, confetti in front of it.
        content = new Node { Children = [rays, fireworks, area, confetti] };
        Children = [new Backdrop(), content];
    }

    private Node nextButton => continueButton;

    /// <summary>The map has the stage to itself, and makes room when the first panel comes down.</summary>
    private void PlayDecorations()
    {
        header.Animation.PlayHeaderIn();
        if (!isDefeat)
            fireworks.PlayFireWorks();

        rays.FadeTo(1, 2).From(0);
        map.FadeTo(1, 0.6f).From(0).Delay(0.5f);
        // The starting size for the sequence below. The map grows from 0.6 to 1.1 between 0.5 and
        // 1.7 seconds, then settles at 1 from RunnerUpDelay on.
        map.Scale = new(0.6f);
        this.Sequence()
            .Insert(0.5f, map.ScaleTo(1.1f, 1.2f).Eased(Ease.OutBack))
            .Insert(RunnerUpDelay, map.ScaleTo(1, 1).Eased(Ease.InOutSine));
        nameBanner.FadeTo(1, 0.6f).From(0).Delay(1.6f);
        // Shares its delay with the map's shrinking, so the smaller standings appear as the map
        // makes room.
        losers.FadeTo(1, 0.6f).From(0).Delay(RunnerUpDelay);
    }

    private Tween SlideIn(Node panel, float delay)
    {
        // The offset below is the view's height, which has to be up to date before it is read.
        LayoutNow();
        panel.Position = new(0, Height);

        // Unseen until its turn, even if the window grows meanwhile.
        panel.FadeTo(1, Theme.Smooth).From(0).Delay(delay);
        // Returns the movement and not the fade, so a caller that chains onto it waits for the
        // panel to arrive.
        return panel.MoveYTo(0, SlideSeconds).Eased(Ease.OutQuad).Delay(delay);
    }

    // A player who has lost sees the president arrive, without the cheering, the confetti and the fireworks.
    private void Celebrate()
    {
        this.PlaySound(SoundType.Fanfair2);
        if (!isDefeat)
        {
            this.PlaySound(SoundType.Crowd_Cheer);
            confetti.Show();
            // A further round of fireworks, 2.5 seconds into the celebration; PlayDecorations has
            // started the first.
            Delay(2.5f, fireworks.PlayFireWorks);
        }

        // Also runs after a defeat, so StopConfetti has to accept confetti that was never shown.
        Delay(CelebrationSeconds, () =>
        {
            confetti.StopConfetti();
            // Switched off once the 3 second fade is over, 17 seconds after Celebrate began. Doing
            // it sooner would cut the fade short.
            rays.FadeTo(0, 3).OnComplete(() => rays.Active = false);
        });
    }
}
