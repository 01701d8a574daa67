namespace Votaris.Engine.Tweening;

/// <summary>How a tween speeds up and slows down. The back eases overshoot.</summary>
public enum Ease
{
    OutQuad, InQuad, InOutQuad, Linear, InSine, OutSine, InOutSine, InCubic, OutCubic, OutQuart, InExpo, OutExpo, InBack, OutBack,
}

public static class Easing
{
    private const double Overshoot = 1.70158;

    /// <summary>The share of the way covered after a share of the time: exactly 0 at the start and 1 at the end.</summary>
    public static double At(this Ease ease, double time) => time <= 0 ? 0 : time >= 1 ? 1 : ease switch
    {
        Ease.Linear => time,
        Ease.InQuad => time * time,
        Ease.OutQuad => Mirror(Ease.InQuad, time),
        Ease.InOutQuad => time < 0.5 ? Ease.InQuad.At(2 * time) / 2 : 0.5 + Ease.OutQuad.At(2 * time - 1) / 2,
        Ease.InSine => 1 - double.CosPi(time / 2),
        Ease.OutSine => Mirror(Ease.InSine, time),
        Ease.InOutSine => (1 - double.CosPi(time)) / 2,
        Ease.InCubic => time * time * time,
        Ease.OutCubic => Mirror(Ease.InCubic, time),
        Ease.OutQuart => 1 - Math.Pow(1 - time, 4),
        Ease.InExpo => Math.Pow(2, 10 * (time - 1)),
        Ease.OutExpo => Mirror(Ease.InExpo, time),
        Ease.InBack => time * time * ((Overshoot + 1) * time - Overshoot),
        Ease.OutBack => Mirror(Ease.InBack, time),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static double Mirror(Ease ease, double time) => 1 - ease.At(1 - time);
}
