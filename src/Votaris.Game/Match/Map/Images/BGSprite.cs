namespace Votaris.Game.Match;

/// <summary>Zooms the map's camera so that its node, a background in the camera's world, covers the view.</summary>
public sealed class BGSprite : Component
{
    public float sw { get; private set; }

    public float sh { get; private set; }

    public bool KeepAspectRatio { get; init; } = true;

    /// <summary>The cover factor of the last fit.</summary>
    public float ratio { get; private set; } = 1;

    private WorldView Camera => Get<MainCamera>().Camera;

    public void DoUpdateSize()
    {
        (sw, sh) = (Stage.ScreenSize.X, Stage.ScreenSize.Y);
        Resize();
    }

    public void Resize()
    {
        Node.Scale = Vector2.One;
        var size = Camera.BoundsOf(Node).Size;
        ratio = GetScaleOffset(size.X, size.Y);
        Camera.Zoom /= ratio;
        foreach (var receiver in (Node.Parent ?? Node).FindAll<BGDelegate>())
            receiver.BGDelegateUpdate(ratio);
    }

    /// <summary>By how much a sprite of this size, in world units, would have to grow to cover the view.</summary>
    public float GetScaleOffset(float width, float height) =>
        2 * Camera.Zoom * Math.Max(Stage.ScreenSize.X / Stage.ScreenSize.Y / width, 1 / height);

    protected override void OnStart() => DoUpdateSize();
}

/// <summary>Scales its node along with a <see cref="BGSprite"/>'s fit.</summary>
public sealed class BGDelegate : Component
{
    public float adjustment { get; init; } = 5;

    public void BGDelegateUpdate(float newRatio) => Node.Scale = new Vector2(newRatio - adjustment);
}
