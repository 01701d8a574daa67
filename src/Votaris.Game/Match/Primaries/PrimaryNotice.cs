namespace Votaris.Game.Match;

/// <summary>The form of a primary's announcements: a heading between two ribbons, a small map, and a few words.</summary>
public abstract class PrimaryNotice : UIAnimatedView
{
    private protected const float FadeTime = 1;

    private readonly RibbonHeader heading = new(wordsWidth: 600);
    private readonly MiniMap calendar = new() { Height = 330 };

    private protected PrimaryNotice() : base(MatchLayout.Order.PrimaryNotices)
    {
        var card = new Card { Width = 680, Padding = new Insets(32, 20, 32, 26), Children = [calendar, Description] };
        ContinueButton = new PrimaryButton("Continue", Close)
        {
            Width = 280,
            Shortcut = ControllerButton.B,
            IsDefault = true,
        };

        Children =
        [
            new Scrim { Color = Theme.Ink.WithOpacity(0.93f) },
            new Column
            {
                Justify = Justify.Center,
                Spacing = Theme.GapLarge,
                Children = [heading, card, ContinueButton],
            },
        ];
        AnimateIn([card], lateFade: [ContinueButton]);
    }

    private protected AniHeader header => heading.Animation;

    private protected Label Heading => heading.Title;

    private protected Label Caption => heading.Subtitle;

    private protected Label Description { get; } = new BodyText { Align = TextAlign.Center };

    private protected Button ContinueButton { get; }

    public abstract void Close();

    // It covers the map from the first frame of its fade: a click meant for it must not end the turn underneath.
    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        InputActive = true;
    }

    private protected void ShowCalendar(int round)
    {
        var board = this.Board;
        Caption.Text = $"Round {round + 1} of {board.rounds.Count}";
        calendar.Mark(board.Map.GetPrimaryRoundStates(board.rounds[round]).Select(state => state.Track.name));
    }
}
