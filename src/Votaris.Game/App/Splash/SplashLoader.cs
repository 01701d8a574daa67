namespace Votaris.Game.App;

/// <summary>The loading text and its bar. They rise into view only if loading takes long enough to need them.</summary>
public sealed class SplashLoader : Column
{
    private const float Travel = 33;

    private readonly float aniTime = 0.5f;
    private readonly float delayTime = 1.75f;

    public SplashLoader() => (Width, Fit, Spacing, Alpha) = (300, Axes.Y, Theme.GapSmall, 0);

    public void PlayLoader()
    {
        this.KillTweens();
        ChangeAlpha(0);
        Position = Position with { Y = -Travel };
        this.Animate(0, 1, aniTime, ChangeAlpha).Eased(Ease.InOutSine).Delay(delayTime);
        this.MoveYTo(Travel, aniTime).Eased(Ease.OutQuart).Delay(delayTime);
    }

    public void StopLoader()
    {
        this.KillTweens();
        this.Animate(Alpha, 0, 0.25f, ChangeAlpha);
        this.MoveYTo(-Travel, aniTime).Eased(Ease.InSine);
    }

    public void ChangeAlpha(float alpha) => Alpha = alpha;
}
