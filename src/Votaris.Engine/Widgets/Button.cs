/*
 * Runs the Clicked action when a click arrives while the button is interactable.
 */
using Votaris.Engine.Input;

namespace Votaris.Engine.Widgets;

public class Button : Selectable
{
    public Action? Clicked { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
