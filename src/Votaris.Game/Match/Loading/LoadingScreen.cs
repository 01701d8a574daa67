namespace Votaris.Game.Match;

/// <summary>Covers the change from the menus to a match. Showing or hiding it twice in a row does nothing.</summary>
public sealed partial class LoadingScreen : UIAnimatedView
{
    private const float FadeSeconds = 0.5f;

    private Action? whenShown;
    private Action? whenGone;

    public bool _showing { get; private set; }

    private CameraFade fade => this.Main.CameraFade;

    /// <param name="onShown">Called once the screen has come in.</param>
    public void ShowLoadingScreen(Action? onShown = null)
    {
        Log.Info("Show loading screen");
        if (_showing)
            return;

        (_showing, whenShown, whenGone) = (true, onShown, null);
        SetVisibleWithFade(true, FadeSeconds, reverse: true);

        // Nothing behind it may be pressed while it is on its way.
        InputActive = true;
    }

    /// <param name="target">Is switched on.</param>
    /// <param name="onGone">Called once the screen has disappeared.</param>
    public void HideLoadingScreen(Node? target = null, Action? onGone = null)
    {
        Log.Info("Hide loading screen");
        if (!_showing)
            return;

        (_showing, whenShown, whenGone) = (false, null, onGone);
        target?.Active = true;
        fade.StartFade(0, 0, 0, 0, speed: 10);
        SetVisibleWithFade(false, FadeSeconds, reverse: true);
    }

    /// <summary>What every menu does once its level has loaded: uncovers the match and begins play, unless it is left.</summary>
    public void HideAndEnterMap() => HideLoadingScreen(onGone: () => TryGet<GamePlay>()?.EnterGameMap());

    /// <summary>Brings the menus' backdrop back, for a match that did not open after all.</summary>
    public void ResetFaderBack() => fade.StartFade(1, 1, 1, 1, speed: 1);

    public override void OnInAnimComplete()
    {
        base.OnInAnimComplete();
        Take(ref whenShown)?.Invoke();
    }

    public override void ViewDisappeared()
    {
        base.ViewDisappeared();
        Take(ref whenGone)?.Invoke();
    }

    protected override void OnStart() => animController.LoadingInit();

    private static Action? Take(ref Action? callback) => Interlocked.Exchange(ref callback, null);
}
