namespace Votaris.Game.UI;

/// <summary>The top of a menu: the way back, the title, and on the right whatever belongs to the whole screen.</summary>
public sealed class ScreenHeader : Row
{
    private readonly Label subtitle = new SmallText { Wrap = false, Margin = new Insets(Top: -3) };
    private readonly Row actions = new() { Spacing = Theme.Gap };

    /// <summary>Without <paramref name="back"/> the back button is hidden.</summary>
    public ScreenHeader(string title, Action? back = null)
    {
        (Height, Spacing, Subtitle) = (64, Theme.GapLarge, "");
        Back = Add(new BackButton(back) { Active = back is not null });
        Title = new TitleText(title) { FontSize = 42 };
        AddRange([new Column { Flex = 1, Justify = Justify.Center, Children = [Title, subtitle] }, actions]);
    }

    public BackButton Back { get; }

    public Label Title { get; }

    public string Subtitle
    {
        get => subtitle.Text;
        set => (subtitle.Text, subtitle.Active) = (value, value.Length > 0);
    }

    public void AddActions(IEnumerable<Node> nodes) => actions.AddRange(nodes);
}
