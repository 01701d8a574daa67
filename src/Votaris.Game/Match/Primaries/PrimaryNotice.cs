namespace Votaris.Game.Match;

/// <summary>The form of a primary's announcements: a heading between two ribbons, a small map, and a few words.</summary>
public abstract class PrimaryNotice : UIAnimatedView
{
    private protected const float FadeTime = 1;

    private readonly MiniMap calendar = new() { Height = 330 };

    private protected PrimaryNotice() : base(MatchLayout.Order.PrimaryNotices)
    {
        Node left = Ribbon(Anchor.Right, Theme.Blue), right = Ribbon(Anchor.Left, Theme.Red);
        var card = new Card { Width = 680, Padding = new Insets(32, 20, 32, 26), Children = [calendar, Description] };
        var words = new Column { Width = 600, Children = [Caption, Heading] };
        ContinueButton = new PrimaryButton("Continue", Close) { Width = 280, Shortcut = ControllerButton.B };

        Children =
        [
            new Scrim { Color = Theme.Ink.WithOpacity(0.93f) },
            new Column
            {
                Justify = Justify.Center,
                Spacing = Theme.GapLarge,
                Children = [new Row { Spacing = Theme.GapLarge, Children = [left, words, right] }, card, ContinueButton],
            },
        ];
        header = Attach(new AniHeader { title = Heading, subTitle = Caption, bannerL = left, bannerR = right });
        AnimateIn([card], lateFade: [ContinueButton]);
    }

    private protected AniHeader header { get; }

    private protected Label Heading { get; } = new DisplayText { Align = TextAlign.Center };

    private protected Label Caption { get; } = new CaptionText { Align = TextAlign.Center, FontSize = 22 };

    private protected Label Description { get; } = new BodyText { Align = TextAlign.Center };

    private protected Button ContinueButton { get; }

    public abstract void Close();

    private protected void ShowCalendar(int round)
    {
        var board = this.Board;
        Caption.Text = $"Round {round + 1} of {board.rounds.Count}";
        calendar.Mark(board.Map.GetPrimaryRoundStates(board.rounds[round]).Select(state => state.Track.name));
    }

    private static Box Ribbon(Anchor bright, SKColor color) => new()
    {
        Flex = 1,
        Height = 12,
        Radius = Theme.Round,
        Gradient = Gradient.Linear(color, color.WithAlpha(0), bright),
    };
}
