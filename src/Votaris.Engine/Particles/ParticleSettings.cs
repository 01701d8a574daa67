namespace Votaris.Engine.Particles;

public enum ParticleLook
{
    /// <summary>A glowing point with a tail. It starts white hot, and twinkles as it dies.</summary>
    Spark,

    /// <summary>A slip of paper that tumbles and sways.</summary>
    Paper,
}

/// <summary>How an effect throws its particles. Lengths are layout units, times seconds, angles degrees from the right.</summary>
public sealed record ParticleSettings(ParticleLook Look)
{
    /// <summary>One shell bursting, some 400 units across.</summary>
    public static readonly ParticleSettings Firework = new(ParticleLook.Spark)
    {
        Burst = 150,
        Speed = (90, 520),
        Gravity = 110,
        Drag = 2.4f,
        Lifetime = (1.3f, 2.1f),
        Size = (2.5f, 4),
    };

    /// <summary>Falls until it is stopped, from a node that lies along the top of the screen.</summary>
    public static readonly ParticleSettings ConfettiRain = new(ParticleLook.Paper)
    {
        Rate = 45,
        Direction = -90,
        Spread = 120,
        Speed = (80, 320),
        Gravity = 230,
        Drag = 1.5f,
        Lifetime = (4, 6),
        Size = (9, 16),
    };

    /// <summary>A handful thrown up from one spot.</summary>
    public static readonly ParticleSettings ConfettiPop = new(ParticleLook.Paper)
    {
        Burst = 50,
        Spread = 130,
        Speed = (160, 560),
        Gravity = 420,
        Drag = 3.2f,
        Lifetime = (1, 1.7f),
        Size = (6, 11),
    };

    /// <summary>The particles thrown at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>The particles thrown each second from then on, until it is stopped.</summary>
    public float Rate { get; init; }

    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan about <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (4, 4);

    public float Gravity { get; init; }

    /// <summary>How strongly the air brakes. A particle ends up falling at <see cref="Gravity"/> over this.</summary>
    public float Drag { get; init; }
}
