/*
 * Sends a pointer click and a direct OnTapped call through one check, so a control that is not
 * interactable stays silent.
 */
namespace Votaris.Game.UI;

/// <summary>Gives any control a click sound.</summary>
public sealed class SelectableSound(SoundType clickSound = SoundType.Select) : Component, IPointerHandler
{
    public void OnPointerClick(PointerEvent pointer) => OnTapped();

    public void OnTapped()
    {
        if (Node.IsInteractable)
            this.PlaySound(clickSound);
    }
}
