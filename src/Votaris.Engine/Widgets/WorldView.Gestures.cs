using System.Numerics;
using Votaris.Engine.Input;

namespace Votaris.Engine.Widgets;

public partial class WorldView : IDragHandler, IWheelHandler, IPinchHandler
{
    private const float ZoomPerNotch = 1.2f;

    /// <summary>The share of the remaining way that the wheel's zoom, or the return into the limits, covers in a frame.</summary>
    private const float Approach = 0.25f;

    /// <summary>Fingers report only while they move, so a pinch counts as going on for this many frames more.</summary>
    private const int PinchFrames = 6;

    private readonly Momentum momentum = new(retention: 0.01f);
    private (float Zoom, Vector2 Pointer)? wheel;
    private long pinchEnds;

    /// <summary>When false the player can neither pan nor zoom. What is in the world can still be clicked.</summary>
    public bool AcceptsGestures { get; set; } = true;

    /// <summary>How far, in world units, the player may pan when all of the world shows. Zooming in adds to it.</summary>
    public float PanSlack { get; set; } = 1;

    public bool IsDragging { get; private set; }

    public bool IsPinching => IsOnStage && Stage.FrameCount < pinchEnds;

    /// <summary>Whether the view still moves on from the player's last drag, pinch or turn of the wheel.</summary>
    public bool IsGliding { get; private set; }

    public bool WantsDrag(Vector2 travel) => AcceptsGestures;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
            momentum.Push(Pan(ScreenToWorld(pointer.Position - pointer.Delta) - ScreenToWorld(pointer.Position)));
    }

    public void OnEndDrag(PointerEvent pointer) => (IsGliding, IsDragging) = (IsDragging, false);

    public bool OnWheel(Vector2 notches, Vector2 position)
    {
        if (!AcceptsGestures || notches.Y == 0)
            return false;

        float zoom = LimitZoom((wheel?.Zoom ?? Zoom) / MathF.Pow(ZoomPerNotch, notches.Y));
        StopMovement();
        (wheel, IsGliding) = ((zoom, position), true);
        return true;
    }

    public void OnPinch(float factor, Vector2 center)
    {
        if (!AcceptsGestures || factor <= 0)
            return;

        StopMovement();
        ZoomAbout(center, LimitZoom(Zoom / factor));
        (pinchEnds, IsGliding) = (Stage.FrameCount + PinchFrames, true);
    }

    protected override void Update(float deltaTime)
    {
        IsDragging &= AcceptsGestures;
        if (Stage.Input.PointerWentDown)
            momentum.Stop();

        if (IsDragging)
        {
            momentum.Track();
            FollowWheel();
        }
        else if (IsGliding)
        {
            Glide();
        }
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopGliding();
    }

    private void Glide()
    {
        // The glide is declared over a frame after its last move, so that whoever watches it sees where it ended.
        var before = (Center, Zoom);
        float hair = Zoom / 1000;
        FollowWheel();
        Pan(momentum.Glide(restingSpeed: 20 * hair));

        var allowed = LimitCenter(Center);
        Center = Vector2.Distance(Center, allowed) < hair ? allowed : Vector2.Lerp(Center, allowed, Approach);
        if (before == (Center, Zoom))
            StopGliding();
    }

    private void FollowWheel()
    {
        if (wheel is not var (zoom, pointer))
            return;

        bool arrived = Math.Abs(zoom / Zoom - 1) < 0.002f;
        ZoomAbout(pointer, arrived ? zoom : float.Lerp(Zoom, zoom, Approach));
        if (arrived)
            wheel = null;
    }

    private void StopGliding()
    {
        momentum.Stop();
        (wheel, IsGliding) = (null, false);
    }

    private void ZoomAbout(Vector2 screenPoint, float zoom) =>
        (Center, Zoom) = (Vector2.Lerp(ScreenToWorld(screenPoint), Center, zoom / Zoom), zoom);

    /// <summary>Moves as far as the limits allow, and tells how far. A view that was put beyond them does not jump.</summary>
    private Vector2 Pan(Vector2 distance)
    {
        var (before, allowed) = (Center, LimitCenter(Center + distance));
        Center = Vector2.Clamp(before + distance, Vector2.Min(before, allowed), Vector2.Max(before, allowed));
        return Center - before;
    }

    /// <summary>The room to pan grows just so that zooming in on any point of the world stays within it.</summary>
    private Vector2 LimitCenter(Vector2 center)
    {
        var room = World.Size / (2 * layoutUnits) * Math.Max(0, 1 - Zoom / MaxZoom) + new Vector2(PanSlack);
        return Vector2.Clamp(center, DefaultCenter - room, DefaultCenter + room);
    }
}
