using System.Numerics;

namespace Votaris.Engine.Input;

// Input goes to the nearest node, from the one that was hit upwards, that is a handler of that kind or has a component that
// is. The node and all such components hear it.

/// <summary>The pointer in screen pixels: where it is, how far it has just moved, and where it was last pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);

public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer has gone; also when the press turns into another node's drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>A press and release on the same node without a drag between, or Enter on the selected control.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler
{
    /// <summary>Asked when a press has moved far enough. Declining leaves the drag to a node further up.</summary>
    bool WantsDrag(Vector2 travel) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Notches, up and right being positive. Returning false leaves them to a node further up.</summary>
    bool OnWheel(Vector2 notches, Vector2 position);
}

public interface IPinchHandler
{
    /// <summary>Two fingers have moved apart by the given factor.</summary>
    void OnPinch(float factor, Vector2 center);
}

public interface ISelectionHandler
{
    void OnSelect() { }

    void OnDeselect() { }
}

/// <summary>Hears keys while its node, or a control below it, is selected.</summary>
public interface IKeyHandler
{
    /// <summary>Returning false leaves the key to a node further up, and at last to navigation.</summary>
    bool OnKey(KeyPress press);

    void OnText(string text) { }
}

internal static class HandlerSearch
{
    public static List<T> Handlers<T>(this Node node) where T : class =>
        [.. node.AllOwn<T>().Where(handler => handler is StageObject { IsRunning: true })];

    public static void Tell<T>(this Node? node, Action<T> message) where T : class => node?.Handlers<T>().ForEach(message);

    /// <summary>The nearest node from here upwards with a handler that accepts.</summary>
    public static Node? Bubble<T>(this Node? node, Predicate<T>? accepts = null) where T : class =>
        node?.SelfAndAncestors().FirstOrDefault(candidate => candidate.Handlers<T>().Exists(accepts ?? (_ => true)));
}
