using Votaris.Engine.Particles;

namespace Votaris.Game.UI;

/// <summary>Five shells that burst one after another in the upper half of the screen.</summary>
public sealed class VictoryFireworks : Node
{
    private const int Shells = 5;

    /// <summary>How far from the centre a shell may burst: to either side, and upwards.</summary>
    private static readonly Vector2 Sky = new(480, 225);

    private readonly Random random;
    private readonly ParticleEffect[] fireWorks;

    public VictoryFireworks(Random? random = null)
    {
        this.random = random ?? new Random();
        fireWorks = [.. Enumerable.Range(0, Shells).Select(_ => Add(new ParticleEffect(ParticleSettings.Firework, this.random)))];
        (Floating, Active) = (true, false);
    }

    public IReadOnlyList<SKColor> sparkColors { get; set; } = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Text, Theme.Positive];

    /// <summary>How many shells have been launched.</summary>
    public int fCount { get; private set; }

    public void PlayFireWorks()
    {
        StopRoutines();
        (Active, fCount) = (true, 0);
        SetPos();
        StartRoutine(Launch());
    }

    public void SetPos()
    {
        foreach (var shell in fireWorks)
        {
            (shell.Size, shell.Position) = (Vector2.Zero, Sky * new Vector2(2 * random.NextSingle() - 1, random.NextSingle()));
            shell.Colors = [sparkColors[random.Next(sparkColors.Count)]];
        }
    }

    public void Hide() => Active = false;

    private IEnumerable<Wait> Launch()
    {
        while (fCount < Shells)
        {
            yield return Wait.Seconds(float.Lerp(0.5f, 1.65f, random.NextSingle()));
            fireWorks[fCount++].Play();
        }
    }
}
