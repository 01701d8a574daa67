namespace Votaris.Game.UI;

/// <summary>Remembers where its node stood when it started, unless it was told a place.</summary>
public sealed class TrackPosition : Component
{
    public Vector2 position { get; set; }

    protected override void OnStart()
    {
        if (position.LengthSquared() >= 1e-10f)
            return;

        Node.LayoutNow();
        position = Node.LocalPosition;
    }
}
