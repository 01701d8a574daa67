/*
 * Stacks two labels in a column 360 wide whose height follows their wrapped text, drawn at the
 * debug order above the other layers. Callers replace either text through its setter.
 */
namespace Votaris.Game.UI;

/// <summary>Two lines of text in a corner, in development builds only.</summary>
public sealed class MobileDebugBox : Column
{
    private readonly Label primaryDebugText = new BodyText();
    private readonly Label secondaryDebugText = new SmallText();

    public MobileDebugBox()
    {
        (Width, Fit, Anchor, Margin, SortOrder) = (360, Axes.Y, Anchor.BottomLeft, Theme.Gap, SortOrders.Debug);
        Children = [primaryDebugText, secondaryDebugText];
    }

    public void SetPrimaryText(string text) => primaryDebugText.Text = text;

    public void SetSecondaryText(string text) => secondaryDebugText.Text = text;

    /// <summary>
    /// Decided once, on creation, from the release flag, which overrides an Active value set
    /// earlier.
    /// </summary>
    protected override void OnCreate() => Active = !this.Flags.RELEASE_MODE;
}
