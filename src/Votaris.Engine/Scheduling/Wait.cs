namespace Votaris.Engine.Scheduling;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    /// <summary>Absorbs the rounding of summed frame times, so that half a second is exactly 30 frames.</summary>
    private const double Tolerance = 1e-4;

    private readonly float seconds;
    private readonly bool unscaled;
    private readonly Func<bool>? condition;

    private Wait(float seconds = 0, bool unscaled = false, Func<bool>? condition = null) =>
        (this.seconds, this.unscaled, this.condition) = (seconds, unscaled, condition);

    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame's layout.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal IEnumerable<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Waits whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, unscaled: true);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Waits until a running routine has ended or is stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs other steps as part of this routine: they begin at once, and stop with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };

    internal double Now(Stage stage) => unscaled ? stage.UnscaledTime : stage.Time;

    internal bool IsOver(Stage stage, double since) => condition?.Invoke() ?? Now(stage) - since >= seconds - Tolerance;
}
