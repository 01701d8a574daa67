namespace Votaris.Game.Menus;

/// <summary>Tells a slot that its button has become the selected control.</summary>
public sealed class UIPlayerSelectorHighlight(PlayerSelector selector) : Component, ISelectionHandler
{
    public void OnSelect() => selector.OnHighlighted();

    public void OnDeselect() => selector.OnUnhighlighted();
}
