namespace Votaris.Engine.Tweening;

/// <summary>The settings that tweens and sequences share. Each returns its tween, so that they chain.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Waits before playing. Set it before the tween goes into a sequence.</summary>
        public T Delay(float seconds) => tween.Parent is null
            ? tween.With(t => t.Wait = Math.Max(seconds, 0))
            : throw new InvalidOperationException("The tween already has its place in a sequence.");

        /// <summary>Names the target by which <see cref="Tweener.Kill"/> ends the tween.</summary>
        public T OwnedBy(object target) => tween.With(t => t.Target = target);

        /// <summary>Lets the tween outlive its completion, to be played again or backwards.</summary>
        public T KeepAlive(bool keep = true) => tween.With(t => t.KillsItself = !keep);

        /// <summary>Runs in real time, whatever the time scale.</summary>
        public T Unscaled() => tween.With(t => t.IgnoresTimeScale = true);

        public T Paused() => tween.With(t => t.Pause());

        /// <summary>Called when the tween begins to play forwards, after its delay.</summary>
        public T OnStart(Action callback) => tween.With(t => t.Started += callback);

        /// <summary>Called after each step.</summary>
        public T OnUpdate(Action callback) => tween.With(t => t.Updated += callback);

        /// <summary>Called when the tween reaches its end playing forwards; never when it is killed.</summary>
        public T OnComplete(Action callback) => tween.With(t => t.Completed += callback);

        private T With(Action<Tween> change)
        {
            change(tween);
            return tween;
        }
    }
}
