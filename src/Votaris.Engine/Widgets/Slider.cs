using System.Numerics;
using Votaris.Engine.Input;

namespace Votaris.Engine.Widgets;

/// <summary>
/// A number on a horizontal track, set by pressing, dragging, or the left and right keys. The track is the slider less its
/// padding. Its look is its children, of which it moves <see cref="Fill"/> and <see cref="Handle"/>.
/// </summary>
public class Slider : Selectable, IDragHandler, IKeyHandler
{
    private const int KeyStepsPerTrack = 10;

    private float current;

    public event Action<float>? Changed;

    public float Min { get; set => Reconfigure(ref field, value); }

    public float Max { get; set => Reconfigure(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Reconfigure(ref field, value); }

    /// <summary>A node below the slider, stretched from its parent's left edge as far as the value.</summary>
    public Node? Fill { get; set => Reconfigure(ref field, value); }

    /// <summary>A node below the slider with a width of its own, kept at the value.</summary>
    public Node? Handle { get; set => Reconfigure(ref field, value); }

    public float Value
    {
        get => current;
        set
        {
            if (SetWithoutNotify(value))
                Changed?.Invoke(current);
        }
    }

    /// <summary>How far along the track the value lies, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (current - Min) / (Max - Min) : 0;

    /// <summary>Sets <see cref="Value"/> without raising <see cref="Changed"/>, and tells whether it changed.</summary>
    public bool SetWithoutNotify(float value)
    {
        float before = current;
        current = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
        return current != before;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    /// <summary>A slider that only shows a value leaves the drag to the list it is in.</summary>
    public bool WantsDrag(Vector2 travel) => IsInteractable;

    public void OnDrag(PointerEvent pointer)
    {
        var track = LocalRect.Deflate(Padding);
        if (IsInteractable && track.Width > 0)
            Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - track.X) / track.Width);
    }

    public bool OnKey(KeyPress press)
    {
        if (press.Key is not (Key.Left or Key.Right) || !IsSelected)
            return false;

        float step = WholeNumbers ? 1 : (Max - Min) / KeyStepsPerTrack;
        Value += press.Key == Key.Left ? -step : step;
        return true;
    }

    private void Reconfigure<T>(ref T field, T value)
    {
        field = value;
        SetWithoutNotify(current);
    }
}
