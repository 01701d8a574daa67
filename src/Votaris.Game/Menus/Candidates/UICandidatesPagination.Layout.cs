/*
 * Builds the pager's node tree: a backdrop, and over it a column with the strip of cards, its
 * buttons and the row of faces. Arrows, faces and swipes all lead to Page, which shows another
 * candidate or slides the strip back. Only the column is scaled when the pager opens or closes,
 * while the backdrop merely fades with the whole.
 */
namespace Votaris.Game.Menus;

public sealed partial class UICandidatesPagination
{
    private const float CellHeight = 552;

    private readonly CandidateFaces faces;
    private readonly Node pages;

    public UICandidatesPagination(CandidateDetailsView view)
    {
        this.view = view;
        Attach(swipeDetector);
        faces = new CandidateFaces(Page);
        previousButton = Arrow("chevron-left", Previous, ControllerButton.LB, side: -1);
        nextButton = Arrow("chevron-right", Next, ControllerButton.RB, side: 1);
        closeButton = new CloseButton(Close) { Position = new Vector2(CellWidth, CellHeight) / 2 - new Vector2(36) };

        Add(new Backdrop());
        pages = Add(new Column
        {
            Spacing = 28,
            Justify = Justify.Center,
            Children =
            [
                new Node { Height = CellHeight, Children = [candidatesList, previousButton, nextButton, closeButton] },
                faces,
            ],
        });
    }

    /// <summary>It has no width: the cards run on from its place, which is the strip's left end.</summary>
    public UIPooledList<Candidate, UICandidateCell> candidatesList { get; } =
        new(() => new UICandidateCell(), new Row { Spacing = CellSeparation }) { useRecycling = true, Width = 0 };

    public IconButton previousButton { get; }

    public IconButton nextButton { get; }

    public CloseButton closeButton { get; }

    /// <summary>
    /// Side is -1 or 1. Half a cell step is 1240 / 2 = 620 from the middle, which is the centre of
    /// the 80 wide gap beside the focused card, whose edge lies at 580.
    /// </summary>
    private static IconButton Arrow(string icon, Action clicked, ControllerButton shortcut, int side) => new(icon, clicked, 68)
    {
        Kind = ButtonKind.Bare,
        Radius = Theme.Round,
        Shortcut = shortcut,
        Position = new Vector2(side * CellStep / 2, 0),
    };
}
