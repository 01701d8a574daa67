namespace Votaris.Game.UI;

/// <summary>Binds a back button to Escape and B, and shows B in place of its icon in controller mode.</summary>
public sealed class UIBackButton() : UIControllerButton(ControllerButton.B)
{
    public Node? touchIcon { get; init; }

    public Node? xboxButtonIcon { get; init; }

    /// <summary>Enables or disables the button itself.</summary>
    public bool interactable
    {
        set => button.Interactable = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        touchIcon?.Active = !this.Flags.USE_CONTROLLER;
        xboxButtonIcon?.Active = this.Flags.USE_CONTROLLER;
    }
}
