using System.Numerics;
using System.Runtime.ExceptionServices;
using SkiaSharp;
using Votaris.Engine.Drawing;

namespace Votaris.Engine.Tweening;

/// <summary>Makes tweens and steps them. A new one plays from the next update on, unless paused or put in a sequence.</summary>
public sealed class Tweener
{
    private readonly List<Tween> tweens = [];

    /// <summary>A callback threw, and the update went on. With no listener the exception is thrown on instead.</summary>
    public event Action<Exception>? Failed;

    /// <summary>Whether an update would change nothing.</summary>
    public bool IsIdle => !tweens.Exists(tween => tween.IsPlaying);

    /// <summary>Whether all that still plays is endless, like a spinner, so that there is nothing to wait for.</summary>
    public bool IsSettled => !tweens.Exists(tween => tween.IsPlaying && float.IsFinite(tween.Duration));

    public Tween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new Tween<float>(this, getter, setter, end, duration, Mix, MathF.Round));

    public Tween<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Add(new Tween<int>(this, getter, setter, end, duration, Mix));

    public Tween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new Tween<Vector2>(this, getter, setter, end, duration, Mix, Vector2.Round));

    public Tween<SKColor> To(Func<SKColor> getter, Action<SKColor> setter, SKColor end, float duration) =>
        Add(new Tween<SKColor>(this, getter, setter, end, duration, Mix));

    public Sequence Sequence() => Add(new Sequence(this));

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        // Tweens that callbacks make wait for the next update.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Step(tweens[i].IgnoresTimeScale ? unscaledDeltaTime : deltaTime);
        tweens.RemoveAll(tween => !tween.IsAlive || tween.Parent is not null);
    }

    /// <summary>Ends a target's tweens where they stand. Those inside a sequence belong to the sequence, and go on.</summary>
    public void Kill(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Parent is null && ReferenceEquals(tween.Target, target))
                tween.Kill();
        }
    }

    internal void Report(Exception exception) => (Failed ?? ExceptionDispatchInfo.Throw)(exception);

    private T Add<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    private static float Mix(float from, float to, double share) => (float)double.Lerp(from, to, share);

    private static int Mix(int from, int to, double share) => (int)Math.Round(double.Lerp(from, to, share));

    private static Vector2 Mix(Vector2 from, Vector2 to, double share) => new(Mix(from.X, to.X, share), Mix(from.Y, to.Y, share));

    private static SKColor Mix(SKColor from, SKColor to, double share) => from.Mix(to, (float)share);
}
