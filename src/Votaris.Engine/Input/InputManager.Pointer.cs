using System.Numerics;
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Input;

public sealed partial class InputManager
{
    /// <summary>How far, in layout units, a press may wander and still be a click.</summary>
    private const float DragThreshold = 8;

    private Vector2 pressPosition;
    private bool pointerInside;
    private Node? pressHit;
    private Node? pressed;
    private Node? dragged;
    private (Vector2 Position, int Revision)? hoverTestedAt;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>True in the frame of a press.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>True in the frame of a release.</summary>
    public bool PointerWentUp { get; private set; }

    /// <summary>The fingers on a touch screen. A mouse counts none.</summary>
    public int TouchCount { get; private set; }

    /// <summary>The node that was last told that the pointer is over it.</summary>
    public Node? Hovered { get; private set; }

    public void MovePointer(Vector2 position) => events.Enqueue(() =>
    {
        var delta = position - PointerPosition;
        (PointerPosition, pointerInside) = (position, true);
        if (PointerHeld && delta != Vector2.Zero)
            Drag(new PointerEvent(position, delta, pressPosition));
    });

    public void PressPointer() => events.Enqueue(() =>
    {
        EndPress(mayClick: false);
        (PointerHeld, PointerWentDown, IsNavigating, pressPosition) = (true, true, false, PointerPosition);
        pressHit = HitTest(PointerPosition);
        pressed = pressHit.Bubble<IPointerHandler>();
        Selected = pressHit?.FindAbove<Selectable>() is { IsInteractable: true } control ? control : null;
        ChosenByPlayer = true;
        pressed.Tell<IPointerHandler>(handler => handler.OnPointerDown(Here));
    });

    public void Touch(int fingers) => events.Enqueue(() => TouchCount = fingers);

    public void ReleasePointer() => events.Enqueue(() => EndPress(mayClick: true));

    /// <summary>Ends a press without a click: the system has taken the touch for a gesture of its own.</summary>
    public void CancelPointer() => events.Enqueue(() => EndPress(mayClick: false));

    /// <summary>The mouse has left the window, or the finger the screen.</summary>
    public void LeavePointer() => events.Enqueue(() => pointerInside = false);

    public void Wheel(Vector2 notches) => events.Enqueue(() =>
        HitTest(PointerPosition).Bubble<IWheelHandler>(handler => handler.OnWheel(notches, PointerPosition)));

    /// <summary>A second finger ends the first one's press.</summary>
    public void Pinch(float factor, Vector2 center) => events.Enqueue(() =>
    {
        EndPress(mayClick: false);
        HitTest(center).Bubble<IPinchHandler>().Tell<IPinchHandler>(handler => handler.OnPinch(factor, center));
    });

    private PointerEvent Here => new(PointerPosition, Vector2.Zero, pressPosition);

    private void Drag(PointerEvent pointer)
    {
        if (dragged is null)
        {
            var travel = pointer.Position - pressPosition;
            if (travel.Length() < DragThreshold * stage.Root.PixelsPerUnit)
                return;

            dragged = pressHit.Bubble<IDragHandler>(handler => handler.WantsDrag(travel));
            if (dragged is null)
                return;

            if (dragged != pressed)
            {
                pressed.Tell<IPointerHandler>(handler => handler.OnPointerUp(pointer));
                pressed = null;
            }

            pointer = pointer with { Delta = travel };
            dragged.Tell<IDragHandler>(handler => handler.OnBeginDrag(pointer));
        }

        dragged.Tell<IDragHandler>(handler => handler.OnDrag(pointer));
    }

    private void EndPress(bool mayClick)
    {
        if (!PointerHeld)
            return;

        var (released, dropped) = (pressed, dragged);
        (PointerHeld, PointerWentUp, pressHit, pressed, dragged) = (false, true, null, null, null);
        bool clicked = mayClick && dropped is null && HitTest(PointerPosition).Bubble<IPointerHandler>() == released;

        released.Tell<IPointerHandler>(handler => handler.OnPointerUp(Here));
        dropped.Tell<IDragHandler>(handler => handler.OnEndDrag(Here));
        if (clicked && released is not null)
            Click(released, Here);
    }

    /// <summary>Components hear a click before their node, whose action may well disable or hide it.</summary>
    private static void Click(Node node, PointerEvent pointer)
    {
        foreach (var handler in node.Handlers<IPointerHandler>().OrderBy(handler => handler is Node))
            handler.OnPointerClick(pointer);
    }

    /// <summary>What is under a resting pointer can change too, but only when something on screen has.</summary>
    private void RefreshHover()
    {
        (Vector2, int)? now = pointerInside && dragged is null && !IsNavigating ? (PointerPosition, stage.Root.Revision) : null;
        if (now == hoverTestedAt)
            return;

        hoverTestedAt = now;
        var (before, over) = (Hovered, now is null ? null : HitTest(PointerPosition).Bubble<IHoverHandler>());
        if (before == over)
            return;

        Hovered = over;
        before.Tell<IHoverHandler>(handler => handler.OnHover(false));
        over.Tell<IHoverHandler>(handler => handler.OnHover(true));
    }
}
