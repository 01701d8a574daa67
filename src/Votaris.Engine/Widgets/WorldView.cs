using System.Numerics;
using Votaris.Engine.Layout;
using Votaris.Engine.Tweening;

namespace Votaris.Engine.Widgets;

/// <summary>
/// A camera on a flat world. <see cref="Center"/> and <see cref="Zoom"/> are in world units, from the middle of
/// <see cref="World"/> with y up; the nodes within the world are laid out in ordinary units.
/// </summary>
public partial class WorldView : Node
{
    private readonly float layoutUnits;
    private Tween? centerMove;
    private Tween? zoomMove;

    /// <param name="world">What is looked at. It needs a size of its own; the view sets its position and scale.</param>
    /// <param name="layoutUnits">How many of the world node's own units make one world unit.</param>
    public WorldView(Node world, float layoutUnits)
    {
        (this.layoutUnits, Clip, HitTarget) = (layoutUnits, true, true);
        world.Floating = true;
        World = Add(world);
    }

    public Node World { get; }

    /// <summary>The point in the middle of the view. Only the player is held to limits.</summary>
    public Vector2 Center { get; set => Look(ref field, value); }

    /// <summary>Half the height of what the view shows, so smaller is closer. Setting it ignores the limits.</summary>
    public float Zoom { get; set => Look(ref field, Math.Max(value, 0.01f)); } = 6;

    public float MinZoom { get; set; } = 2;

    public float MaxZoom { get; set; } = 6;

    public Vector2 DefaultCenter { get; set; }

    /// <summary>The seconds that <see cref="MoveTo"/> and <see cref="ZoomTo"/> take.</summary>
    public float TransitionDuration { get; set; } = 0.5f;

    /// <summary>A view that is narrower than this shows more above and below, instead of less at the sides.</summary>
    public float MinAspect { get; set => Look(ref field, value); }

    /// <summary>The width of what the view shows, over twice the <see cref="Zoom"/>.</summary>
    public float Aspect => Math.Max(Width / Math.Max(Height, 1), MinAspect);

    public bool IsInTransition => centerMove is { IsAlive: true } || zoomMove is { IsAlive: true };

    public Vector2 ScreenToWorld(Vector2 screenPoint) => World.ToLocal(screenPoint) / layoutUnits;

    public Vector2 WorldToScreen(Vector2 worldPoint) => World.ToScreen(worldPoint * layoutUnits);

    /// <summary>Where a node's centre lies in the world.</summary>
    public Vector2 PositionOf(Node node) => ScreenToWorld(node.ScreenPosition);

    public Rect BoundsOf(Node node) => Rect.Between(ScreenToWorld(node.ScreenRect.Min), ScreenToWorld(node.ScreenRect.Max));

    /// <summary>Glides to a point. A drag or a turn of the wheel takes over from it.</summary>
    public void MoveTo(Vector2 center) =>
        Transition(ref centerMove, Stage.Tweens.To(() => Center, value => Center = value, center, TransitionDuration)
            .Eased(Ease.InOutSine));

    /// <summary>Glides to a zoom, or to the limit nearest to it.</summary>
    public void ZoomTo(float zoom) =>
        Transition(ref zoomMove, Stage.Tweens.To(() => Zoom, value => Zoom = value, LimitZoom(zoom), TransitionDuration)
            .Eased(Ease.InOutSine));

    /// <summary>Glides back to the view of the whole.</summary>
    public void MoveToDefault()
    {
        MoveTo(DefaultCenter);
        ZoomTo(MaxZoom);
    }

    /// <summary>Ends every transition and glide where it stands.</summary>
    public void StopMovement()
    {
        centerMove?.Kill();
        zoomMove?.Kill();
        StopGliding();
    }

    protected override void Arrange(Rect inner) => PlaceWorld();

    private float LimitZoom(float zoom) => Math.Clamp(zoom, MinZoom, MaxZoom);

    private void Transition(ref Tween? running, Tween next)
    {
        StopGliding();
        running?.Kill();
        running = next.OwnedBy(this);
    }

    private void Look<T>(ref T field, T value)
    {
        field = value;
        PlaceWorld();
    }

    private void PlaceWorld()
    {
        var view = LocalRect.Deflate(Padding);
        float height = MinAspect > 0 ? Math.Min(view.Height, view.Width / MinAspect) : view.Height;
        float scale = height / (2 * Zoom * layoutUnits);
        (World.Scale, World.Position) = (new Vector2(scale), -Center * layoutUnits * scale);
    }
}
