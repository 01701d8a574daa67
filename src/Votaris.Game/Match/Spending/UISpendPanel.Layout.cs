/*
 * Builds the spending panel's nodes and plays its entrance. The constructor stacks header, scale
 * and rows in a panel at the right edge and leaves the layer invisible. Show in the other half of
 * the class calls SlideIn when the panel is not yet open, then fills these nodes.
 */
namespace Votaris.Game.Match;

public sealed partial class UISpendPanel
{
    /// <summary>
    /// Up to four rows get the tall layout, and a fifth switches them all to the low one.
    /// </summary>
    private const int RoomyRows = 4;
    private const float SlideDistance = 40;

    private readonly DistrictHeader header = new();
    private readonly TrackScale scale;
    private readonly UIList<ProgressSliderModel, UISpendProgressSlider> slidersList;
    private readonly Node backgroundRect;
    /// <summary>
    /// Read by the row factory when it creates a row, so Show must set it before it populates the
    /// list.
    /// </summary>
    private bool isCrowded;

    public UISpendPanel()
    {
        (SortOrder, Visible) = (MatchLayout.Order.SpendPanel, false);
        // Gap plus SidePadding equals the list's margin plus each row's own, and Indent covers the
        // portrait, so the numbers stand over the bars. Change these together.
        scale = new(UISpendProgressSlider.Indent) { Margin = Insets.Symmetric(Theme.Gap + UISpendProgressSlider.SidePadding) };
        slidersList = new(() => new UISpendProgressSlider(this, isCrowded), new Column { Margin = Insets.Symmetric(Theme.Gap) });
        closeButton = new CloseButton(OnCloseButtonClicked)
        {
            Anchor = Anchor.TopRight,
            Margin = Theme.Gap,
            Radius = Theme.Round,
            Surface = Surface.Raised with { Shadow = Theme.Shadow },
            Floating = true,
            Silent = true,
        };
        backgroundRect = Add(new Panel
        {
            Anchor = Anchor.Right,
            Width = MatchLayout.SpendPanelWidth,
            Fit = Axes.Y,
            Margin = MatchLayout.SpendPanel,
            Padding = new Insets(Bottom: Theme.Gap),
            Children = [new Column { Children = [header, scale, slidersList] }, closeButton],
        });
    }

    public ThemedButton closeButton { get; }

    private void SlideIn()
    {
        Visible = true;
        // Ends any entrance still running, so that old and new tweens do not both drive position
        // and opacity.
        backgroundRect.KillTweens();
        backgroundRect.MoveXTo(0, Theme.Smooth).From(SlideDistance).Eased(Ease.OutCubic);
        backgroundRect.FadeTo(1, Theme.Quick).From(0);
    }
}
