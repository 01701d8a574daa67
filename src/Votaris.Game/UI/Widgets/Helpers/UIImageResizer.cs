namespace Votaris.Game.UI;

/// <summary>Gives its node half the pixel size of a picture that was made for a double-density screen.</summary>
public sealed class UIImageResizer : Component
{
    /// <summary>The picture this is attached to, unless another is named.</summary>
    public Picture? img { get; init; }

    public void ForceUpdate()
    {
        if ((img ?? Node as Picture)?.Sprite is { } sprite)
            Node.Size = sprite.Size / 2;
    }

    protected override void OnCreate() => ForceUpdate();
}
