namespace Votaris.Game.UI;

/// <summary>Keeps the control it is attached to a little smaller for as long as it is held.</summary>
public sealed class UIScalableButton : Component, IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node.IsInteractable)
            Node.Scale = new Vector2(0.95f);
    }

    public void OnPointerUp(PointerEvent pointer) => Node.Scale = Vector2.One;
}
