using System.Numerics;

namespace Votaris.Engine.Input;

/// <summary>
/// Takes the host's input events, delivers them at the start of the next frame, and answers what is held. Positions are
/// screen pixels from the lower left corner.
/// </summary>
public sealed partial class InputManager(Stage stage)
{
    private readonly Queue<Action> events = [];
    private readonly Dictionary<Axis, float> axes = [];

    /// <summary>A stick's position. The arrow keys count as the left stick.</summary>
    public float GetAxis(Axis axis) => Math.Clamp(axes.GetValueOrDefault(axis) + axis switch
    {
        Axis.Horizontal => Held(Key.Right) - Held(Key.Left),
        Axis.Vertical => Held(Key.Up) - Held(Key.Down),
        _ => 0,
    }, -1, 1);

    public void SetAxis(Axis axis, float value) => axes[axis] = value;

    /// <summary>Lets go of everything that is held, without a click.</summary>
    public void Reset()
    {
        axes.Clear();
        heldKeys.Clear();
        stage.Guard(() => EndPress(mayClick: false));
    }

    /// <summary>The frontmost node that stops the pointer at a point.</summary>
    public Node? HitTest(Vector2 point)
    {
        stage.UpdateLayout();
        return stage.SortedNodes().Reverse().Where(node => node.TakesInput)
            .Select(node => node.HitTest(point, node.LocalToScreen)).FirstOrDefault(hit => hit is not null);
    }

    internal void Dispatch()
    {
        PointerWentDown = PointerWentUp = false;
        while (events.TryDequeue(out var deliver))
            stage.Guard(deliver);

        if (Selected is { IsRunning: false })
            stage.Guard(() => Selected = null);
        stage.Guard(RefreshHover);
    }

    private int Held(Key key) => heldKeys.Contains(key) ? 1 : 0;
}
