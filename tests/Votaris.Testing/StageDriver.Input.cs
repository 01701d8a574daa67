using System.Numerics;
using Votaris.Engine;
using Votaris.Engine.Drawing;
using Votaris.Engine.Input;
using Votaris.Engine.Widgets;

namespace Votaris.Testing;

public partial class StageDriver
{
    /// <summary>Clicks the control with the given caption or node name, waiting for it as a player would.</summary>
    public void Click(string caption, double patience = 10)
    {
        Selectable? control = null;
        WaitUntil(() => (control = FindControl(caption) ?? FindScrolledAway(caption)) is not null, patience,
            $"a usable control \"{caption}\"");
        Click(control!);
    }

    /// <summary>Scrolls to a node and clicks it once it has stopped moving. Fails if it stays covered or hidden.</summary>
    public void Click(Node node, double patience = 10)
    {
        WaitUntilClickable(node, patience);
        ClickAt(PointOn(node));
    }

    /// <summary>Whether a click on the node would reach it now.</summary>
    public bool CanClick(Node node) =>
        node.IsShowing && node.IsInteractable && Stage.Root.ScreenRect.Contains(PointOn(node))
        && Stage.Input.HitTest(PointOn(node))?.IsWithin(node) == true;

    /// <summary>The frontmost clickable control that shows this text, whatever its case, or has this name.</summary>
    public Selectable? FindControl(string caption) => Stage.Root.FindAll<Selectable>()
        .Where(control => control.IsRunning && (control.Name == caption
            || ShowingLabels(control).Any(label => label.PlainText.Equals(caption, StringComparison.OrdinalIgnoreCase))))
        .LastOrDefault(CanClick);

    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void MoveTo(Vector2 point)
    {
        Stage.Input.MovePointer(point);
        Step();
    }

    public void PressAt(Vector2 point)
    {
        Stage.Input.MovePointer(point);
        Stage.Input.PressPointer();
        Step();
    }

    public void Release()
    {
        Stage.Input.ReleasePointer();
        Step();
    }

    /// <summary>Presses, moves evenly by the given pixels, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 12)
    {
        PressAt(from);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(from + by * frame / frames);
        Release();
    }

    /// <summary>Turns the wheel over a point; negative notches scroll down.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Stage.Input.MovePointer(at);
        Stage.Input.Wheel(new Vector2(0, notches));
        Step();
    }

    public void Press(Key key, Modifiers modifiers = Modifiers.None)
    {
        Stage.Input.PressKey(new KeyPress(key, modifiers));
        Step();
        Stage.Input.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        if (!Platform.IsTakingText)
            throw new DriverException("No text field is being edited.");

        Stage.Input.TypeText(text);
        Step();
    }

    private Selectable? FindScrolledAway(string caption) => Stage.Root.FindAll<Selectable>().LastOrDefault(control =>
        (control.Name == caption || control.FindAll<Label>().Any(label =>
            label.IsShowing && label.PlainText.Equals(caption, StringComparison.OrdinalIgnoreCase)))
        && control.FindAbove<ScrollView>() is not null && control.IsReachable);

    private void WaitUntilClickable(Node node, double patience = 10)
    {
        var before = default(Engine.Layout.Rect);
        WaitUntil(IsReady, patience, $"{node} to be clickable");

        bool IsReady()
        {
            ScrollTo(node);
            return before == (before = node.ScreenRect) && CanClick(node);
        }
    }

    private static Vector2 PointOn(Node node) => node.ToScreen((node as Selectable)?.TouchPoint ?? Vector2.Zero);
}
