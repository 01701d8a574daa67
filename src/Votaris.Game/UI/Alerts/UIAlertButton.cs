namespace Votaris.Game.UI;

/// <summary>Gives an alert's button the sound of a yes or a no.</summary>
public sealed class UIAlertButton(UIAlertButton.ButtonType buttonType) : Component, IPointerHandler
{
    public enum ButtonType { Accept, Decline }

    public SoundType AcceptSFX { get; init; } = SoundType.Click_Accept;

    public SoundType DeclineSFX { get; init; } = SoundType.Click_Decline;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.IsInteractable)
            this.PlaySound(buttonType == ButtonType.Decline ? DeclineSFX : AcceptSFX);
    }
}
