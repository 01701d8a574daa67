/*
 * Runs particle effects with seeded random numbers on the driver's clock, which makes their
 * pictures and particle counts repeatable. One test compares whole frames byte by byte; the other
 * follows an effect from its start until it no longer causes redraws.
 */
using Votaris.Engine.Particles;

namespace Votaris.Engine.Tests.Drawing;

public sealed class ParticleTests : StageTest
{
    [Fact]
    public void The_same_seed_gives_the_same_firework_and_another_seed_another()
    {
        Assert.Equal(Picture(seed: 1), Picture(seed: 1));
        Assert.NotEqual(Picture(seed: 1), Picture(seed: 2));

        byte[] Picture(int seed)
        {
            // LoadAlone drops the effect of the previous call, which would otherwise show in this
            // picture too.
            Stage.LoadAlone(new ParticleEffect(ParticleSettings.Firework, new Random(seed)) { Size = new(0) }).Play();
            Driver.Wait(0.5);
            using var bitmap = Driver.Render();
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void Stopped_confetti_falls_to_its_end_and_then_lets_the_screen_rest()
    {
        var confetti = Driver.Load(new ParticleEffect(ParticleSettings.ConfettiRain with { Rate = 30 }, new Random(1)));
        confetti.Play();
        Driver.Wait(2);
        confetti.Stop();
        Driver.Wait(1);
        // Two seconds at 30 a second make 60. The second after Stop adds none, and none has ended
        // yet.
        Assert.Equal(60, confetti.ParticleCount);

        Driver.WaitUntil(() => !confetti.IsPlaying);
        // Rendering settles the last redraw request; the step after it would raise a new one if
        // the effect were still at work.
        Driver.Render().Dispose();
        Driver.Step();
        Assert.False(Stage.NeedsRedraw);
    }
}
