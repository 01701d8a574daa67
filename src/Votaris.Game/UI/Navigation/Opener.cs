namespace Votaris.Game.UI;

/// <summary>
/// The control that had the keys when a panel opened, to which the panel gives them back as it closes, rather than to the
/// first control of the screen below. A panel opened again over itself keeps the first one: its own controls did not open it.
/// </summary>
public sealed class Opener
{
    private Selectable? control;

    public void Remember(Node panel)
    {
        if (panel.Stage.Input.Selected?.IsWithin(panel) != true)
            control = panel.Stage.Input.Selected;
    }

    /// <summary>Chooses the opener again, if it is still on the stage, and forgets it.</summary>
    public void GiveBack()
    {
        if (control is { IsRunning: true })
            control.SelectAsDefault();
        Forget();
    }

    /// <summary>Drops the opener without choosing it, where the keys have somewhere else to go.</summary>
    public void Forget() => control = null;
}
