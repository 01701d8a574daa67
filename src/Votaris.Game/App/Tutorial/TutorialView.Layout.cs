/*
 * Builds one lesson's page once, in the constructor: a header, the figure beside the text, and a
 * row of buttons and page dots. The figure stays empty until ViewWillAppear puts the lesson's
 * illustration in it. The next button starts disabled, and OnInAnimComplete enables it.
 */
namespace Votaris.Game.App;

public sealed partial class TutorialView
{
    private readonly Node figure = new() { Width = 640 };
    private readonly Lesson lesson;
    private readonly Button nextButton;

    public TutorialView(Lesson lesson, int index, int count) : base(SortOrders.Overlay)
    {
        this.lesson = lesson;
        // The index counts from zero, so with a count of 4 the page at index 3 gets the closing
        // caption.
        nextButton = new PrimaryButton(index == count - 1 ? "Start campaigning" : "Next", NextButtontapped)
        {
            Size = new(260, 60),
            Anchor = Anchor.Right,
            Shortcut = ControllerButton.A,
            Interactable = false,
        };
        var skip = new QuietButton("Skip", () => Get<TutorialPage>().skipTutorial())
        {
            Size = new(140, 60),
            Anchor = Anchor.Left,
            Shortcut = ControllerButton.B,
            Declines = true,
        };
        var title = new DisplayText(lesson.Title) { FontSize = 60 };
        // Made into an array because the same row nodes go into the column and into
        // lateFadeObjects; a lazy query would create a second set, and the fade would act on rows
        // that are not on the page.
        Node[] points = [.. lesson.Points.Select(point => point.CreateRow(fontSize: 21))];
        var text = new Column { Flex = 1, Spacing = 22, Justify = Justify.Center, Children = [title, .. points] };
        var header = new Row
        {
            Height = 44,
            Children = [new Picture(Sprites.Get("brand/logo")) { Height = 44, Flex = 1, Align = Anchor.Left },
                new CaptionText($"How to play · {index + 1} of {count}")],
        };

        // The figure's 640 and the gap of 48 leave 566 of this width to the text.
        Add(new Column
        {
            Width = 1254,
            Spacing = 40,
            Justify = Justify.Center,
            Children =
            [
                header,
                new Row { Height = 480, Spacing = 48, Children = [figure, text] },
                new Node { Height = 60, Children = [skip, new PageDots(count) { Current = index }, nextButton] },
            ],
        });

        // A page is turned in about a second, though it leaves by its whole entrance played backwards.
        (inFadeTime, outFadeTime) = (0.15f, 0.15f);
        (animController.earlyFadeObjects, animController.lateFadeStartPosition) = ([figure, title], 0.05f);
        (animController.lateFadeObjects, animController.lateFadeSpacingDelay) = (points, 0.04f);
    }
}
