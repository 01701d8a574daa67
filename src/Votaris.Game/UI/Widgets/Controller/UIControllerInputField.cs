namespace Votaris.Game.UI;

/// <summary>
/// Tells a screen when the system's on-screen keyboard is up for the text field that this is attached to. The field itself
/// calls the keyboard up when editing begins, and ends editing on the controller's B.
/// </summary>
public sealed class UIControllerInputField : Component, ISelectionHandler
{
    private bool keyboardOpen;

    public event Action? OnKeyboardOpen;

    public event Action<UIControllerInputField>? OnKeyboardClosed;

    public TextField input => (TextField)Node;

    public void StartEditing()
    {
        input.Activate();
        NoticeKeyboard();
    }

    public void HideKeyboard()
    {
        if (!this.Flags.USE_CONTROLLER)
            return;

        Log.Info($"Hide keyboard: {Node.Name}");
        if (!keyboardOpen)
            return;

        keyboardOpen = false;
        input.Deactivate();
        OnKeyboardClosed?.Invoke(this);
    }

    public void OnDeselect() => Log.Info($"On deselect input field: {Node.Name}");

    protected override void OnCreate()
    {
        input.EditEnded += _ =>
        {
            if (keyboardOpen)
                HideKeyboard();
        };
        if (!this.Flags.USE_CONTROLLER)
            Node.Find("selectedFrame")?.Destroy();
    }

    protected override void Update(float deltaTime) => NoticeKeyboard();

    private void NoticeKeyboard()
    {
        if (keyboardOpen || !input.IsEditing || !this.Flags.USE_CONTROLLER)
            return;

        keyboardOpen = true;
        OnKeyboardOpen?.Invoke();
    }
}
