/*
 * Moves the content by drag, wheel, glide and smooth scroll. Pointer and wheel handlers change the
 * offset or set a destination; Update then advances one frame, either measuring the drag's speed,
 * pulling back after the content shrank, or coasting. Scrolled is raised at the end of Update, and
 * only if the offset or overflow differs from the last report, so moves made from outside are
 * noticed too.
 */
using System.Numerics;
using Votaris.Engine.Input;
using Votaris.Engine.Layout;

namespace Votaris.Engine.Widgets;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    /// <summary>The units that a notch of the wheel scrolls.</summary>
    public const float WheelStep = 90;

    /// <summary>The share of the remaining way that a smooth scroll, or the spring at an end, covers in a frame.</summary>
    private const float Approach = 0.25f;

    private const float RestingSpeed = 10;

    private readonly Momentum momentum = new(retention: 0.1f);
    private float? destination;
    /// <summary>
    /// The offset that the drag asks for, before limits and damping. Damping the total afresh each
    /// time keeps it from compounding.
    /// </summary>
    private float pulledTo;
    private (float Offset, float Overflow) reported;
    private Selectable? followed;

    public bool IsDragging { get; private set; }

    /// <summary>How fast the content is being dragged or gliding, in units a second; right and up are positive.</summary>
    public Vector2 Velocity { get => momentum.Velocity; set => momentum.Velocity = Forward * Vector2.Dot(value, Forward); }

    public bool IsMoving => IsDragging || destination is not null || Velocity != Vector2.Zero || Offset != Limit(Offset);

    private bool CanScroll => Overflow > 0 && IsInteractable;

    public void StopMovement()
    {
        momentum.Stop();
        destination = null;
    }

    /// <summary>
    /// A perfectly diagonal drag counts as vertical.
    /// </summary>
    public virtual bool WantsDrag(Vector2 travel) => CanScroll && (Math.Abs(travel.X) > Math.Abs(travel.Y)) == (Axis == Axes.X);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, pulledTo) = (true, Offset);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        pulledTo += Vector2.Dot(ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta), Forward);

        // Beyond an end the content follows ever more reluctantly.
        float excess = pulledTo - Limit(pulledTo);
        float before = Offset;
        // Half the excess at first, never more than a third of the view: 100 beyond the end of a
        // 300 long view shows as 100 / (2 + 1) = 33.
        Offset = Limit(pulledTo) + excess / (2 + 3 * Math.Abs(excess) / Along(Size));
        momentum.Push(Forward * (Offset - before));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual bool OnWheel(Vector2 notches, Vector2 position)
    {
        // Most mice have one wheel, so it moves a strip too, unless the strip lies in a page that scrolls.
        bool leftToPage = SelfAndAncestors().Skip(1).Any(node => node is ScrollView { Axis: Axes.Y, CanScroll: true });
        float forward = Axis == Axes.X && (notches.X != 0 || leftToPage) ? notches.X : -notches.Y;
        // Counting from the pending destination lets quick notches add up: two from 0 lead to 180,
        // wherever the animation is.
        float from = Limit(destination ?? Offset);
        float to = Limit(from + forward * WheelStep);
        if (!CanScroll || IsDragging || to == from)
            return false;

        ScrollTo(to, animated: true);
        return true;
    }

    protected override void Update(float deltaTime)
    {
        var input = Stage.Input;
        if (input.PointerWentDown && ScreenRect.Contains(input.PointerPosition) && !IsDragging)
            StopMovement();

        FollowSelection(input.IsNavigating ? input.Selected : null);
        // A shrunken content is followed at once; only overshoot from a drag or glide springs
        // back. The test needs last frame's overflow, so it must precede the new report.
        if (IsDragging)
            momentum.Track();
        else if (Overflow < reported.Overflow && Offset > Overflow)
            ScrollTo(Overflow);
        else
            Coast();

        if (reported != (Offset, Overflow))
        {
            reported = (Offset, Overflow);
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    /// <summary>
    /// Nothing animates while disabled, so a smooth scroll jumps to its goal. This has to read the
    /// destination before StopMovement clears it.
    /// </summary>
    protected override void OnDisable()
    {
        (IsDragging, Offset) = (false, Limit(destination ?? Offset));
        StopMovement();
    }

    private void FollowSelection(Selectable? selected)
    {
        // Acting only on a change of selection leaves the player free to scroll away from the
        // selected control.
        if (selected != followed && FollowsSelection && selected?.IsWithin(Content) == true)
            ScrollIntoView(selected);
        followed = selected;
    }

    private void Coast()
    {
        if (!Inertia)
            momentum.Stop();
        else if (Offset != Limit(Offset))
            momentum.Velocity /= 2;
        Offset += Vector2.Dot(momentum.Glide(RestingSpeed), Forward);

        // Without a destination the goal is the nearest allowed offset, so this does nothing in
        // range and acts as the spring beyond an end: 40 over becomes 30, then 22.5, and snaps
        // home below 0.5.
        float goal = Limit(destination ?? Offset);
        if (Math.Abs(goal - Offset) < 0.5f)
            (Offset, destination) = (goal, null);
        else
            Offset = float.Lerp(Offset, goal, Approach);
    }
}
