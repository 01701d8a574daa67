namespace Votaris.Game.UI;

/// <summary>Has the <see cref="UIAutoScroll"/> above it centre its control when a controller selects that.</summary>
public sealed class UIAutoScrollElement : Component, ISelectionHandler
{
    public bool ignoreAutoscroll { get; set; }

    /// <summary>What is brought into view, if not the control itself.</summary>
    public Node? target { get; set; }

    public UIAutoScroll? autoScroll => Node.FindAbove<UIAutoScroll>();

    public void OnSelect()
    {
        if (this.Flags.USE_CONTROLLER && Stage.Input.IsNavigating && !ignoreAutoscroll)
            autoScroll?.SnapTo(target ?? Node);
    }
}
