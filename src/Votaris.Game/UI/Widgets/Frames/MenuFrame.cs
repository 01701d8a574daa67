namespace Votaris.Game.UI;

/// <summary>A whole screen: the backdrop, a header, a body that takes the room that is left, and a row of buttons.</summary>
public class MenuFrame : Node
{
    private readonly Node body = new() { Flex = 1 };
    private readonly Row footer = new() { Spacing = Theme.Gap, Justify = Justify.End, Active = false };

    public MenuFrame(string title, Action? back = null)
    {
        Backdrop = Add(new Backdrop());
        Header = new ScreenHeader(title, back);
        Content = Add(new ContentArea());
        Content.Add(new Column { Spacing = Theme.GapLarge, Children = [Header, body, footer] });
    }

    public Backdrop Backdrop { get; }

    /// <summary>All but the backdrop: what slides or fades when the menu comes and goes.</summary>
    public ContentArea Content { get; }

    public ScreenHeader Header { get; }

    public UIBackButton BackButton => Header.Back.Binding;

    public string Subtitle
    {
        init => Header.Subtitle = value;
    }

    /// <summary>At the right end of the header.</summary>
    public IEnumerable<Node> Actions
    {
        init => Header.AddActions(value);
    }

    /// <summary>These lie on top of one another, each filling the body: a list and its placeholder, say.</summary>
    public IEnumerable<Node> Body
    {
        init => body.AddRange(value);
    }

    /// <summary>Lined up on the right; the main action comes last.</summary>
    public IEnumerable<Node> Footer
    {
        init
        {
            footer.AddRange(value);
            footer.Active = true;
        }
    }

    /// <summary>For a screen with little on it, such as a form or a short list.</summary>
    public float BodyWidth
    {
        init => body.Width = footer.Width = value;
    }
}
