using System.Numerics;
using SkiaSharp;

namespace Votaris.Engine.Tweening;

/// <summary>Tweens of any value, and sequences, that end when the node or component that owns them is destroyed.</summary>
public static class OwnedTweens
{
    extension(StageObject owner)
    {
        public Tween<float> Animate(Func<float> getter, Action<float> setter, float end, float duration) =>
            owner.Stage.Tweens.To(getter, setter, end, duration).OwnedBy(owner);

        public Tween<int> Animate(Func<int> getter, Action<int> setter, int end, float duration) =>
            owner.Stage.Tweens.To(getter, setter, end, duration).OwnedBy(owner);

        public Tween<Vector2> Animate(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
            owner.Stage.Tweens.To(getter, setter, end, duration).OwnedBy(owner);

        public Tween<SKColor> Animate(Func<SKColor> getter, Action<SKColor> setter, SKColor end, float duration) =>
            owner.Stage.Tweens.To(getter, setter, end, duration).OwnedBy(owner);

        /// <summary>Reports each step from one number to another, beginning after any delay.</summary>
        public Tween<float> Animate(float from, float to, float duration, Action<float> step) =>
            owner.Animate(() => from, step, to, duration);

        /// <summary>Like <c>Animate</c>, in whole numbers, which stay exact in the millions.</summary>
        public Tween<int> Count(int from, int to, float duration, Action<int> step) =>
            owner.Animate(() => from, step, to, duration);

        public Sequence Sequence() => owner.Stage.Tweens.Sequence().OwnedBy(owner);

        /// <inheritdoc cref="Tweener.Kill"/>
        public void KillTweens()
        {
            if (owner.IsOnStage)
                owner.Stage.Tweens.Kill(owner);
        }
    }
}
