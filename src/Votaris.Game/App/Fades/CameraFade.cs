namespace Votaris.Game.App;

/// <summary>
/// A sheet over its parent that fades towards a colour, and fades other nodes with it. The colour tints the sheet's own, so
/// opaque white, in which it starts, shows the sheet as it is. It never stops the pointer.
/// </summary>
public sealed class CameraFade : Node
{
    private const float FinishedWithin = 0.00001f;

    private static readonly SKColorF Clear = new(0, 0, 0, 0);
    private static readonly SKColorF Black = new(0, 0, 0);
    private static readonly SKColorF White = new(1, 1, 1);

    private readonly SKColorF untinted;
    private SKColorF targetColor;
    private float uiAlphaTarget;
    private FadeFinishedHandler? finishHandler;

    /// <param name="sheet">Plain ink if none is given. One with a gradient takes only the opacity of the fade.</param>
    public CameraFade(Box? sheet = null)
    {
        FadeImg = Add(sheet ?? new Box { Color = Theme.Ink });
        FadeImg.HitTarget = false;
        untinted = FadeImg.Color;
        Tint = White;
    }

    public delegate void FadeFinishedHandler();

    public Box FadeImg { get; }

    /// <summary>The share of the remaining way that a fade goes in a second.</summary>
    public float fadeSpeed { get; set; } = 1.5f;

    /// <summary>Nodes that vanish as the sheet closes, and come back as it clears.</summary>
    public List<Node> canvasGroups { get; init; } = [];

    public bool fading { get; private set; }

    /// <summary>Where the fade has got to.</summary>
    public SKColorF Tint
    {
        get;
        private set
        {
            field = value;
            FadeImg.Alpha = value.Alpha;
            if (FadeImg.Gradient is null)
            {
                FadeImg.Color = (SKColor)new SKColorF(
                    untinted.Red * value.Red, untinted.Green * value.Green, untinted.Blue * value.Blue);
            }
        }
    }

    private float StepShare => Math.Clamp(fadeSpeed * Stage.DeltaTime, 0, 1);

    /// <summary>Starts a fade, or turns the running one. A speed or a callback that is not given stays as it was.</summary>
    public void StartFade(float r, float g, float b, float a, float? speed = null, FadeFinishedHandler? finished = null)
    {
        fadeSpeed = speed ?? fadeSpeed;
        finishHandler = finished ?? finishHandler;
        targetColor = new SKColorF(r, g, b, a);
        fading = true;
        uiAlphaTarget = Utils.ColorEquals(targetColor, Black) || Utils.ColorEquals(targetColor, White) ? 0
            : Utils.ColorEquals(targetColor, Clear) ? 1
            : a;
    }

    /// <summary>Moves the sheet one frame's step towards a colour.</summary>
    public void FadeTo(float r, float g, float b, float a)
    {
        var next = Vector4.Lerp(Channels(Tint), new Vector4(r, g, b, a), StepShare);
        Tint = new SKColorF(next.X, next.Y, next.Z, next.W);
    }

    public void FadeToClear() => FadeTo(0, 0, 0, 0);

    public void FadeToBlack() => FadeTo(0, 0, 0, 1);

    /// <summary>Moves the active groups one frame's step.</summary>
    public void FadeGroups()
    {
        foreach (var group in canvasGroups.Where(group => group.IsRunning))
            group.Alpha = float.Lerp(group.Alpha, uiAlphaTarget, StepShare);
    }

    protected override void Update(float deltaTime)
    {
        if (!fading)
            return;

        var before = Tint;
        FadeTo(targetColor.Red, targetColor.Green, targetColor.Blue, targetColor.Alpha);
        FadeGroups();

        // The last steps of a slow fade are smaller than a float can hold.
        bool stalled = StepShare > 0 && Tint == before;
        if (stalled || Vector4.Distance(Channels(Tint), Channels(targetColor)) <= FinishedWithin)
            Finish();
    }

    private static Vector4 Channels(SKColorF color) => new(color.Red, color.Green, color.Blue, color.Alpha);

    private void Finish()
    {
        Tint = targetColor;
        fading = false;
        foreach (var group in canvasGroups.Where(group => !group.IsDestroyed))
            group.Alpha = uiAlphaTarget;

        // Taken first, so that it can start the next fade with a callback of its own.
        var finished = finishHandler;
        finishHandler = null;
        finished?.Invoke();
    }
}
