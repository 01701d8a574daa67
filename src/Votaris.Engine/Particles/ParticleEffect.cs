using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Drawing;

namespace Votaris.Engine.Particles;

/// <summary>Throws particles from anywhere within its rectangle; with no size, from one point. They may fly beyond it.</summary>
public class ParticleEffect(ParticleSettings settings, Random random) : Node
{
    private readonly List<Particle> particles = [];
    private bool emitting;
    private float owed;

    /// <summary>Each new particle takes one of these.</summary>
    public IReadOnlyList<SKColor> Colors { get; set; } = [SKColors.White];

    public int ParticleCount => particles.Count;

    public bool IsPlaying => emitting || particles.Count > 0;

    public void Play()
    {
        emitting = settings.Rate > 0;
        for (int i = 0; i < settings.Burst; i++)
            Emit();
    }

    /// <summary>Throws no more. What is in the air lives out its time.</summary>
    public void Stop() => emitting = false;

    protected override void Update(float deltaTime)
    {
        if (!IsPlaying)
            return;

        for (owed += emitting ? settings.Rate * deltaTime : 0; owed >= 1; owed--)
            Emit();
        foreach (var particle in particles)
            particle.Advance(deltaTime, settings);
        particles.RemoveAll(particle => particle.IsSpent);
        Invalidate();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void Draw(DrawContext context, SKRect bounds)
    {
        foreach (var particle in particles)
        {
            if (settings.Look == ParticleLook.Spark)
                particle.DrawSpark(context);
            else
                particle.DrawPaper(context);
        }
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(settings.Direction + settings.Spread * Centred()));

        // A ball of particles is seen from the side, so most of them appear near its rim.
        float depth = random.NextSingle();
        float speed = float.Lerp(settings.Speed.Min, settings.Speed.Max, MathF.Sqrt(1 - depth * depth));
        particles.Add(new Particle(
            Size * new Vector2(Centred(), Centred()), new Vector2(cos, sin) * speed, Colors[random.Next(Colors.Count)],
            Within(settings.Size), Within(settings.Lifetime), random.NextSingle()));
    }

    private float Centred() => random.NextSingle() - 0.5f;

    private float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
}
