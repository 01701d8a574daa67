/*
 * Holds an Add and a Remove button and lets SetState show at most one of them. Both call the same
 * tapped action, so its owner must read CurrentState to know which was pressed.
 */
namespace Votaris.Game.Menus;

/// <summary>The button on a candidate's card that picks a running mate, or drops the one picked.</summary>
public sealed class UIVPButton : Row
{
    /// <summary>
    /// Unknown and Hidden look the same, with neither button shown; only CurrentState tells them
    /// apart.
    /// </summary>
    public enum State { Unknown, Hidden, Remove, Apply }

    public UIVPButton(Action tapped)
    {
        ApplyButton = new SecondaryButton("Add", tapped) { Icon = "user-plus", Compact = true, Shortcut = ControllerButton.X };
        RemoveButton = new QuietButton("Remove", tapped) { Compact = true, Declines = true, Shortcut = ControllerButton.X };
        Spacing = Theme.GapSmall;
        AddRange([ApplyButton, RemoveButton, new UIControllerInfo(ControllerButton.X)]);
        SetState(State.Unknown);
    }

    public ThemedButton ApplyButton { get; }

    public ThemedButton RemoveButton { get; }

    public State CurrentState { get; private set; }

    public void SetState(State state) =>
        (CurrentState, RemoveButton.Active, ApplyButton.Active) = (state, state == State.Remove, state == State.Apply);
}
