using System.Numerics;
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Input;

public sealed partial class InputManager
{
    private readonly HashSet<Key> heldKeys = [];
    private readonly Dictionary<Key, double> pressedAt = [];

    /// <summary>A key that neither a handler nor navigation had a use for: Escape, a controller's other buttons.</summary>
    public event Action<KeyPress>? UnhandledKey;

    /// <summary>The one control that keys go to. A screen that chooses it for the player makes Enter rest first.</summary>
    public Selectable? Selected
    {
        get;
        set
        {
            if (field == value)
                return;

            ChosenByPlayer = false;
            var before = field;
            field = value;
            before?.Send<ISelectionHandler>(handler => handler.OnDeselect());
            if (field == value)
                value.Tell<ISelectionHandler>(handler => handler.OnSelect());
        }
    }

    /// <summary>
    /// The seconds that Enter must have rested before it clicks a button that a screen has chosen, rather than the player
    /// by the arrows or the pointer: a screen that opens with its default chosen must not take a press meant for the one
    /// before. A field or a state on a map only takes the keys, and needs no rest. 0: any press.
    /// </summary>
    public double ChosenForPlayerRestSeconds { get; set; }

    /// <summary>Whether the player moved to the selected control, by the arrows, Tab or the pointer.</summary>
    public bool ChosenByPlayer { get; private set; }

    /// <summary>Whether keys or a controller were used more recently than the pointer. Only then is the selection marked.</summary>
    public bool IsNavigating { get; set; }

    /// <summary>The key press whose handlers are running, so that a click can tell that a key made it.</summary>
    public KeyPress? Delivering { get; private set; }

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>The seconds of real time since the key last went down, repeats aside; infinite when it never has.</summary>
    public double SincePressed(Key key) =>
        pressedAt.TryGetValue(key, out double time) ? stage.UnscaledTime - time : double.PositiveInfinity;

    public void PressKey(KeyPress press) => events.Enqueue(() =>
    {
        heldKeys.Add(press.Key);
        Delivering = press;
        try
        {
            // A control that an alert or a menu has covered keeps its selection, but hears nothing.
            var control = Selected is { IsReachable: true } ? Selected : null;
            if (control.Bubble<IKeyHandler>(handler => handler.OnKey(press)) is null && !Navigate(control, press))
                UnhandledKey?.Invoke(press);
        }
        finally
        {
            Delivering = null;
            if (!press.IsRepeat)
                pressedAt[press.Key] = stage.UnscaledTime;
        }
    });

    public void ReleaseKey(Key key) => events.Enqueue(() => heldKeys.Remove(key));

    public void TypeText(string text) => events.Enqueue(() =>
    {
        if (Selected is { IsReachable: true })
            Selected.Tell<IKeyHandler>(handler => handler.OnText(text));
    });

    /// <summary>Clicks a control without the pointer, as Enter does, unless the key that is down may not click it yet.</summary>
    public static void Submit(Selectable control)
    {
        if (TakesKeyClick(control))
            Click(control, new PointerEvent(control.ScreenPosition, Vector2.Zero, control.ScreenPosition));
    }

    /// <summary>Whether the key press being delivered, if any, has followed a rest as long as the control asks.</summary>
    public static bool TakesKeyClick(Selectable control)
    {
        if (control is not { Stage.Input: { Delivering: { } press } input })
            return true;

        double rest = control.RestedKeys?.Contains(press.Key) == false ? 0 : control.KeyRestSeconds;
        if (press.Key == Key.Enter && control is Button && input.Selected == control && !input.ChosenByPlayer)
            rest = Math.Max(rest, input.ChosenForPlayerRestSeconds);
        return rest <= 0 || input.SincePressed(press.Key) >= rest;
    }

    private bool Navigate(Selectable? control, KeyPress press)
    {
        switch (press.Key)
        {
            case Key.Enter when control is not null:
                // The keys are in use: the default that the next screen chooses wears the ring.
                IsNavigating = true;
                if (!press.IsRepeat)
                    Submit(control);
                return true;

            case Key.Up or Key.Down or Key.Left or Key.Right or Key.Tab:
                IsNavigating = true;

                // A control that has been disabled while it was selected is still where the player stands.
                var from = control ?? (Selected is { Interactable: false, IsUncovered: true } ? Selected : null);
                Selected = Navigator.Next(stage.Root, from, press) ?? Selected;
                ChosenByPlayer = true;
                return true;

            default:
                return false;
        }
    }
}
