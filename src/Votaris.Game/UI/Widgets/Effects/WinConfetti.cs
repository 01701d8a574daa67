using Votaris.Engine.Particles;

namespace Votaris.Game.UI;

/// <summary>Confetti that rains from the top of its parent. It is hidden until it is shown.</summary>
public sealed class WinConfetti : Node
{
    public WinConfetti(Random? random = null)
    {
        partConfetti = Add(new ParticleEffect(ParticleSettings.ConfettiRain, random ?? new Random())
        {
            Height = 0,
            Anchor = Anchor.Top,
            Position = new Vector2(0, Theme.GapLarge),
            Colors = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Text],
        });
        (Floating, Active) = (true, false);
    }

    public ParticleEffect partConfetti { get; }

    public void Show()
    {
        Active = true;
        StartConfetti();
    }

    public void StartConfetti() => partConfetti.Play();

    public void StopConfetti() => partConfetti.Stop();
}
