namespace Votaris.Game.UI;

/// <summary>Widens its layer's reference resolution to the window's shape while the window is very wide.</summary>
public sealed class UICanvasScaler : Component
{
    private const float WideAspect = 1.9f;

    public Vector2 nominalSize { get; private set; }

    private Layer Layer => (Layer)Node;

    protected override void OnCreate()
    {
        nominalSize = Layer.ReferenceResolution;
        Fit();
    }

    protected override void Update(float deltaTime) => Fit();

    private void Fit()
    {
        float aspect = Stage.ScreenSize.X / Stage.ScreenSize.Y;
        Layer.ReferenceResolution = aspect > WideAspect ? nominalSize with { X = aspect * nominalSize.Y } : nominalSize;
    }
}
