using System.Numerics;
using Votaris.Engine.Input;

namespace Votaris.Engine.Widgets;

/// <summary>
/// Where the arrows lead from a control. A direction without a link leads to the nearest control that way, or nowhere when
/// <paramref name="IsExplicit"/> is set.
/// </summary>
public readonly record struct Navigation(
    Selectable? Up = null, Selectable? Down = null, Selectable? Left = null, Selectable? Right = null, bool IsExplicit = false);

/// <summary>What a control's look should show.</summary>
public readonly record struct ControlState(bool Hovered, bool Pressed, bool Focused, bool Disabled);

/// <summary>A control: it can be hovered, pressed and selected. It has no look of its own; its children give it one.</summary>
public class Selectable : Node, IPointerHandler, IHoverHandler, ISelectionHandler
{
    private bool pressed;

    public Selectable() => HitTarget = true;

    public event Action<ControlState>? StateChanged;

    public Navigation Navigation { get; set; }

    /// <summary>When false, only the pointer and code can select the control.</summary>
    public bool Navigable { get; set; } = true;

    public ControlState State { get; private set; }

    /// <summary>
    /// The seconds that a key must have rested before a press of it clicks the control, so that a burst of presses or a
    /// press meant for the screen before cannot. The pointer is not affected. 0: any press.
    /// </summary>
    public double KeyRestSeconds { get; set; }

    /// <summary>The keys that <see cref="KeyRestSeconds"/> holds for; all of them when null.</summary>
    public IReadOnlySet<Key>? RestedKeys { get; set; }

    public bool IsSelected => IsOnStage && Stage.Input.Selected == this;

    /// <summary>Whether a player could use the control now: enabled, and not covered. Being scrolled away does not count.</summary>
    public bool IsReachable => IsInteractable && IsUncovered;

    internal bool IsUncovered
    {
        get
        {
            if (!IsShowing || !TakesInput)
                return false;

            var point = ToScreen(TouchPoint);
            Node target = this;
            foreach (var mask in SelfAndAncestors().Skip(1).Where(node => node.Clip && !node.ScreenRect.Contains(point)))
                (target, point) = (mask, mask.ScreenPosition);
            return Stage.Root.ScreenRect.Contains(point) && Stage.Input.HitTest(point)?.IsWithin(target) == true;
        }
    }

    /// <summary>A local point that surely lies on the control. Shapes whose centre may not override it.</summary>
    public virtual Vector2 TouchPoint => Vector2.Zero;

    public void Select() => Stage.Input.Selected = this;

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => pressed = false;

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnHover(bool isOver) { }

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    protected virtual void OnStateChanged(ControlState state) { }

    protected override void OnEnable() => RefreshState();

    protected override void Update(float deltaTime) => RefreshState();

    protected override void OnDisable() => pressed = false;

    private void RefreshState()
    {
        // A control that a dialog has covered keeps the selection for when it closes, but not the ring: that is the dialog's.
        var input = Stage.Input;
        bool focused = IsSelected && input.IsNavigating && IsUncovered;
        var state = IsInteractable
            ? new ControlState(input.Hovered == this, pressed, focused, Disabled: false)
            : new ControlState { Disabled = true };
        if (state == State)
            return;

        State = state;
        OnStateChanged(state);
        StateChanged?.Invoke(state);
    }
}
