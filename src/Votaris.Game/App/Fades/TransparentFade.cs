/*
 * Enabling the component looks up the graphic and applies the starting opacity; each update then
 * adds a step proportional to elapsed time, until the target is reached.
 */
namespace Votaris.Game.App;

/// <summary>Fades the first graphic on or below its node at an even pace, each time it is switched on.</summary>
public abstract class TransparentFade(float from, float to) : Component
{
    /// <summary>
    /// A full fade between 0 and 1 takes 1 / 0.7, about 1.4 seconds.
    /// </summary>
    private const float OpacityPerSecond = 0.7f;

    private Graphic? currentRenderer;
    private float opacity;

    public bool started { get; private set; }

    protected override void OnEnable()
    {
        started = true;
        currentRenderer = Node.Find<Graphic>();
        Show(from);
    }

    protected override void Update(float deltaTime)
    {
        // Exact comparison can end the fade because the clamp below lands precisely on 0 or 1, the
        // targets both subclasses use.
        started &= currentRenderer is not null && opacity != to;
        if (started)
            Show(Math.Clamp(opacity + (to - from) * OpacityPerSecond * deltaTime, 0, 1));
    }

    private void Show(float value)
    {
        opacity = value;
        currentRenderer?.Color = currentRenderer.Color.WithOpacity(value);
    }
}

public sealed class TransparentFadeIn() : TransparentFade(from: 0, to: 1);

public sealed class TransparentFadeOut() : TransparentFade(from: 1, to: 0);
