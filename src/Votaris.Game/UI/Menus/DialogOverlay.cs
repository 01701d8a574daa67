namespace Votaris.Game.UI;

/// <summary>A dialog over a menu. It shows and hides itself, and is never in the menus' history.</summary>
public abstract class DialogOverlay() : AbstractMenu(animated: false)
{
    public bool IsVisible => Active && menuCanvasGroup.Alpha > 0;

    protected Action? OnClosed { get; private set; }

    protected abstract DialogFrame Frame { get; }

    private Selectable CloseButton => Frame.Close;

    public void Hide()
    {
        menuCanvasGroup.HideAndDeactivate();
        OnFocusLost();

        // Switched off, its fields let go of the keyboard.
        Active = false;
    }

    public void Close()
    {
        Hide();
        onMenuClosed();
    }

    public void CloseButtonTapped()
    {
        Close();
        OnClosed?.Invoke();
    }

    public override void OnFocus()
    {
        base.OnFocus();
        CloseButton.Interactable = true;
        firstSelectable.SelectForController();
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        CloseButton.Interactable = false;
    }

    /// <summary>
    /// At a keyboard, a dialog that stays open after an alert takes the typing again in its first field: Enter ended the
    /// editing, and a player who corrects what was typed must not have to click the field first.
    /// </summary>
    protected void TypeAgain()
    {
        if (IsVisible && !this.Flags.USE_CONTROLLER && firstSelectable is TextField field)
            field.Activate();
    }

    protected void Present(Action? closed)
    {
        (OnClosed, Active) = (closed, true);
        menuCanvasGroup.ShowAndActivate();
        Frame.PopUp();
        firstSelectable?.Select();
        OnFocus();
    }

    protected override void OnCreate()
    {
        backButton = Frame.BackButton;
        base.OnCreate();
        Hide();
    }
}
