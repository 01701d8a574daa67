/*
 * Cancels the safe area's margins on the chosen edges by giving its node offsets of equal size
 * outwards. It does so when enabled and again whenever the safe area announces new margins.
 */
namespace Votaris.Game.UI;

/// <summary>Lets a node that fills a safe area reach past it again, on the chosen edges.</summary>
public class IgnoreSafeAreaMargin(UISafeArea SafeArea) : Component
{
    public bool IgnoreTopMargin { get; init; }

    public bool IgnoreBottomMargin { get; init; }

    public bool IgnoreLeftMargin { get; init; }

    public bool IgnoreRightMargin { get; init; }

    protected override void OnEnable()
    {
        SafeArea.OnSafeAreaChanged += UpdateBottomMargin;
        // Catches up with margins that were set before this component was listening.
        UpdateBottomMargin();
    }

    protected override void OnDisable() => SafeArea.OnSafeAreaChanged -= UpdateBottomMargin;

    private void UpdateBottomMargin()
    {
        // Edges that are not chosen keep the offsets read here. A left margin of 40 becomes -40 in
        // OffsetMin, and a right one of -40 becomes 40 in OffsetMax.
        var (min, max) = (Node.OffsetMin, Node.OffsetMax);
        Node.OffsetMin = new Vector2(
            IgnoreLeftMargin ? -SafeArea.leftMarginRectSize : min.X, IgnoreBottomMargin ? -SafeArea.bottomMarginRectSize : min.Y);
        Node.OffsetMax = new Vector2(
            IgnoreRightMargin ? -SafeArea.rightMarginRectSize : max.X, IgnoreTopMargin ? -SafeArea.topMarginRectSize : max.Y);
    }
}

public sealed class IgnoreSafeAreaBottomMargin : IgnoreSafeAreaMargin
{
    public IgnoreSafeAreaBottomMargin(UISafeArea safeArea) : base(safeArea) => IgnoreBottomMargin = true;
}
