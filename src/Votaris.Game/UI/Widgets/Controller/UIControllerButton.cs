namespace Votaris.Game.UI;

public enum ControllerButton { Unknown, A, B, Y, X, RB, LB, Menu, View, LS, RS }

/// <summary>Lets a button of the controller press the button that this is attached to, whatever is selected.</summary>
public class UIControllerButton(ControllerButton buttonType = ControllerButton.Unknown) : Component
{
    public ControllerButton buttonType { get; } = buttonType;

    /// <summary>Whether the controller's button is heard. The pointer is not affected.</summary>
    public bool isInteractable { get; set; } = true;

    /// <inheritdoc cref="isInteractable"/>
    public bool IsInteractable
    {
        get => isInteractable;
        set => isInteractable = value;
    }

    public Button button => (Button)Node;

    /// <summary>Makes the button look pressed, without clicking it.</summary>
    public void TryPressTransition() => button.OnPointerDown(default);

    public void TryNormalTransition() => button.OnPointerUp(default);

    /// <summary>Clicks the button, with its bounce and its sound.</summary>
    public void Press()
    {
        if (!InputManager.TakesKeyClick(button))
            return;

        Node.Own<ButtonTween>()?.OnPointerDown(default);
        InputManager.Submit(button);
    }

    protected override void OnCreate() => ControllerShortcuts.Install(Stage);
}
