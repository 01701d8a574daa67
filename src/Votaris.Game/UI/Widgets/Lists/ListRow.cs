/*
 * Lays out one line of a list as leading nodes, a stretching column of words and trailing nodes,
 * on a pressable plate. The two side rows start inactive and are switched on when their
 * initialisers fill them. Whether the row reacts to input follows from Clicked, which Update
 * compares with the current state.
 */
namespace Votaris.Game.UI;

/// <summary>A picture, a title over a detail, and figures or buttons. Without an action it only shows.</summary>
public class ListRow : Pressable
{
    private readonly Row leading = new() { Spacing = Theme.Gap, Active = false };
    private readonly Row trailing = new() { Spacing = Theme.Gap, Active = false };
    private readonly Label detail = new SmallText { Wrap = false, FontSize = 16 };

    public ListRow(string title = "", string detail = "", Action? clicked = null) : base(clicked)
    {
        (Surface, Height, Padding, Feedback.scaleOffset) = (Surface.Plate, 68, Insets.Symmetric(16), 0.01f);
        (TitleLabel, Detail) = (new NameText(title), detail);
        var words = new Column { Flex = 1, Justify = Justify.Center, Children = [TitleLabel, this.detail] };
        Add(new Row { Spacing = 14, Children = [leading, words, trailing] });
    }

    public Label TitleLabel { get; }

    public string Title
    {
        get => TitleLabel.Text;
        set => TitleLabel.Text = value;
    }

    public string Detail
    {
        get => detail.Text;
        // An empty detail is deactivated as well as cleared, leaving the title alone in the
        // centred column.
        set => (detail.Text, detail.Active) = (value, value.Length > 0);
    }

    public IEnumerable<Node> Leading
    {
        init => Fill(leading, value);
    }

    public IEnumerable<Node> Trailing
    {
        init => Fill(trailing, value);
    }

    /// <summary>Marks the chosen row, or the player's own.</summary>
    public bool Highlighted
    {
        // No flag is kept: the surface itself is the state, so setting any other Surface also ends
        // the highlight.
        get => Surface == Surface.Chosen;
        set => Surface = value ? Surface.Chosen : Surface.Plate;
    }

    protected override void Update(float deltaTime)
    {
        bool clickable = Clicked is not null;
        // Feedback.Enabled stands for all four switches, which are written only when Clicked has
        // gained or lost its action. Changing one of them elsewhere can leave them out of step.
        if (Feedback.Enabled != clickable)
            Feedback.Enabled = Skin.Enabled = HitTarget = Navigable = clickable;
        base.Update(deltaTime);
    }

    private static void Fill(Row row, IEnumerable<Node> nodes)
    {
        row.AddRange(nodes);
        row.Active = true;
    }
}
