namespace Votaris.Game.UI;

/// <summary>Makes a page arrow act as soon as a controller's selection lands on it.</summary>
public sealed class UIPaginationChevron : Component, ISelectionHandler
{
    public Action? OnSelected { get; set; }

    // Later, so that the action is free to move the selection on. A press selects too, but its click does the paging.
    public void OnSelect()
    {
        if (this.Flags.USE_CONTROLLER && Stage.Input.IsNavigating)
            Delay(0, FireEvent);
    }

    public void FireEvent() => OnSelected?.Invoke();
}
