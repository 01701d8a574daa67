namespace Votaris.Game.UI;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

/// <summary>Something on a layer that places itself by the layer's safe area.</summary>
public interface ISafeAreaElement
{
    void SafeAreaChanged(UISafeArea safeArea, Node canvasRectTransform);
}

/// <summary>Keeps its children clear of a notch and of rounded corners. It fills a parent that covers the screen.</summary>
public sealed class UISafeArea : Node
{
    private (Insets Insets, Vector2 Screen)? fitted;

    public event Action? OnSafeAreaChanged;

    public bool IgnoreTopMargin { get; set => Refit(ref field, value); }

    public bool IgnoreLeftMargin { get; set => Refit(ref field, value); }

    public bool IgnoreRightMargin { get; set => Refit(ref field, value); }

    public bool IgnoreBottomMargin { get; set => Refit(ref field, value); }

    public bool IgnoreOpositeNotchMargin { get; set => Refit(ref field, value); }

    public float leftMarginRectSize { get; private set; }

    /// <summary>Negative inwards.</summary>
    public float rightMarginRectSize { get; private set; }

    /// <summary>Negative inwards.</summary>
    public float topMarginRectSize { get; private set; }

    public float bottomMarginRectSize { get; private set; }

    /// <summary>A window has no sensor to ask, so this is told from its shape and from the side that is covered more.</summary>
    public ScreenOrientation currentOrientation { get; private set; }

    /// <summary>Pixels to a layout unit.</summary>
    public float ScaleRatio => CanvasScaler.PixelsPerUnit;

    private Layer CanvasScaler => FindAbove<Layer>()!;

    public void UpdateSafeArea()
    {
        var (insets, screen) = (Stage.Platform.SafeAreaInsets, Stage.ScreenSize);
        fitted = (insets, screen);
        currentOrientation = screen.X > screen.Y
            ? insets.Right > insets.Left ? ScreenOrientation.LandscapeRight : ScreenOrientation.LandscapeLeft
            : insets.Bottom > insets.Top ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait;

        // The top mirrors the lower inset, and the bottom takes both.
        leftMarginRectSize = MarginOf(insets.Left, IgnoreLeftMargin, ScreenOrientation.LandscapeRight);
        rightMarginRectSize = -MarginOf(insets.Right, IgnoreRightMargin, ScreenOrientation.LandscapeLeft);
        topMarginRectSize = -MarginOf(insets.Bottom, IgnoreTopMargin, ScreenOrientation.PortraitUpsideDown);
        bottomMarginRectSize = MarginOf(insets.Vertical, IgnoreBottomMargin, ScreenOrientation.Portrait);
        OffsetMin = new Vector2(leftMarginRectSize, bottomMarginRectSize);
        OffsetMax = new Vector2(rightMarginRectSize, topMarginRectSize);

        OnSafeAreaChanged?.Invoke();
        foreach (var element in LoadSafeAreaElements())
            element.SafeAreaChanged(this, CanvasScaler);
    }

    public List<ISafeAreaElement> LoadSafeAreaElements() => [.. CanvasScaler.FindAll<ISafeAreaElement>()];

    protected override void Update(float deltaTime)
    {
        if (fitted != (Stage.Platform.SafeAreaInsets, Stage.ScreenSize))
            UpdateSafeArea();
    }

    private float MarginOf(float pixels, bool ignored, ScreenOrientation oppositeNotchIn) =>
        ignored || (IgnoreOpositeNotchMargin && currentOrientation == oppositeNotchIn) ? 0 : pixels / ScaleRatio;

    private void Refit(ref bool flag, bool value)
    {
        if (flag == value)
            return;

        flag = value;
        if (IsOnStage)
            UpdateSafeArea();
    }
}
