/*
 * Builds the debate screen once, in the constructor: a header with the stake, the clock and the
 * leave button, a stage of lecterns, and a card that sets the question beside its answers and
 * Next. Labels, pips and lecterns are fields because Show and ShowQuestion refill them for each
 * debate and question. SlideQuestionIn animates whatever cells the answer list holds, so it has to
 * run after the list has been populated.
 */
namespace Votaris.Game.Match;

public sealed partial class UIDebateQuestion
{
    private readonly Label Question = new BodyText { FontSize = 36, Flex = 1, Margin = new Insets(Bottom: 64) };
    private readonly Label counter = new CaptionText();
    private readonly Label stake = new SmallText { Wrap = false };
    private readonly Pips progress = new() { Color = Theme.Gold, Height = 8, Width = 200, Anchor = Anchor.Left };
    private readonly UITimer Timer = new();
    private readonly Node clock;
    private readonly PrimaryButton NextButton;
    /// <summary>
    /// One lectern per seat, made up front. Show switches them all off and then fills as many as
    /// there are players.
    /// </summary>
    private readonly Lectern[] Avatars = [.. Enumerable.Range(0, MatchLayout.Seats).Select(_ => new Lectern())];

    public UIDebateQuestion() : base(MatchLayout.Order.Debate)
    {
        // Controller is looked up when an answer is pressed, not while the view is being
        // constructed.
        AnswersList = new(() => new UIDebateAnswer(answer => Controller.SelectAnswer(answer)));
        // Next gives the answer for good: a burst of presses that picked it, or that was meant for the hand-over, must not.
        NextButton = new PrimaryButton("Next", NextButtonClicked)
        {
            Width = 200,
            Shortcut = ControllerButton.Y,
            KeyRestSeconds = Theme.DeliberateKeyRest,
        };
        // Icon and timer share one node, so that Show can hide both together when a debate has no
        // time limit.
        clock = new Row { Fit = Axes.Both, Spacing = Theme.GapSmall, Children = [new Icon("timer", 26), Timer] };

        var header = new Row
        {
            Height = 64,
            Spacing = Theme.GapLarge,
            Children =
            [
                new IconDisc("mic", 56, Theme.Gold),
                new Column { Flex = 1, Spacing = -4, Justify = Justify.Center, Children = [new TitleText("Debate"), stake] },
                clock,
                new CloseButton(CloseButtonClicked) { Name = "Leave Debate", Kind = ButtonKind.Secondary },
            ],
        };
        var stage = new Node
        {
            Flex = 1,
            Children =
            [
                new Picture(Sprites.Get("map/nation")) { Alpha = 0.05f },
                new Row { Justify = Justify.Center, Spacing = 2 * Theme.GapLarge, Children = Avatars },
            ],
        };
        var next = new Row
        {
            Justify = Justify.End,
            Spacing = Theme.GapSmall,
            Children = [new UIControllerInfo(ControllerButton.Y), NextButton],
        };
        var asked = new Column { Flex = 1, Spacing = Theme.GapSmall, Padding = 8, Children = [counter, progress, Question] };
        var answers = new Column { Flex = 1, Spacing = Theme.Gap, Children = [AnswersList, next] };
        var card = new Panel { Height = 360, Padding = 24, Children = [new Row { Spacing = 40, Children = [asked, answers] }] };
        Children = [new Backdrop(), new ContentArea { Children = [new Column { Children = [header, stage, card] }] }];
    }

    public UIList<string, UIDebateAnswer> AnswersList { get; }

    private void SlideQuestionIn()
    {
        // A fade still running from the previous question would otherwise compete with the new
        // one.
        Question.KillTweens();
        Question.FadeTo(1, Theme.Smooth).From(0);
        foreach (var (index, cell) in AnswersList.cells.Index())
        {
            // Cells 0, 1, 2 and 3 wait 0, 0.04, 0.08 and 0.12. The slide below takes the same
            // delay, so each answer fades and moves as one.
            cell.FadeTo(1, Theme.Smooth).From(0).Delay(index * 0.04f);
            cell.MoveXTo(0, Theme.Smooth).From(Theme.GapLarge).Delay(index * 0.04f);
        }
    }
}
