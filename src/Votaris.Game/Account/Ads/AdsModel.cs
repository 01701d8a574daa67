/*
 * Drives an ad network from start-up to the showing of an interstitial. OnStart initialises the
 * network, LoadAndShowAd only asks for a load, and the showing follows when the network reports
 * Ready to OnReport. That report arrives only while the component is enabled, since enabling and
 * disabling add and remove the subscription.
 */
namespace Votaris.Game.Account;

/// <summary>Loads and shows interstitials. Players never see one: only the debug console turns them on.</summary>
public sealed class AdsModel : Component
{
    /// <summary>Names this game to the network. The placeholder takes any key.</summary>
    public string AndroidAppKey { get; init; } = "000000000";

    private IAdNetwork Network => Get<IAdNetwork>();

    /// <summary>For a menu's mode buttons. The mode opens either way, and the ad comes over it.</summary>
    public void ShowAdIfEnabled()
    {
        // The flag is checked only here; a direct call of LoadAndShowAd loads an ad whatever the
        // flag says.
        if (this.Flags.USING_NO_ADS)
            Log.Info("It won't display ad as it's USING_NO_ADS");
        else
            LoadAndShowAd();
    }

    public void LoadAndShowAd()
    {
        Log.Info("LoadAndShowAd");
        Network.LoadInterstitial();
    }

    public void EnableAdsForDevBuilds() => this.Flags.USING_NO_ADS = false;

    public void DisableAdsForDevBuilds() => this.Flags.USING_NO_ADS = true;

    protected override void OnStart()
    {
        Log.Info("AdsModel Init");
        bool debug = !this.Flags.RELEASE_MODE;
        // Init must precede InitAdQuality: PlaceholderAdNetwork, for one, calls Failed if it has
        // not been started.
        Network.Init(AndroidAppKey);
        Network.InitAdQuality(AndroidAppKey, new AdQualityConfig(
            TestMode: debug,
            LogLevel: debug ? LogType.Error : LogType.Warning,
            Succeeded: () => Log.Info("Ad quality is running"),
            Failed: (error, message) => Log.Warning($"Ad quality failed to start: {error} {message}")));
    }

    protected override void OnEnable()
    {
        Network.Reported += OnReport;
        Stage.FocusChanged += OnFocusChanged;
    }

    protected override void OnDisable()
    {
        // The network may already be gone when this is disabled, and then there is nothing to
        // unsubscribe from.
        TryGet<IAdNetwork>()?.Reported -= OnReport;
        Stage.FocusChanged -= OnFocusChanged;
    }

    /// <summary>
    /// Losing focus means paused, hence the negation.
    /// </summary>
    private void OnFocusChanged(bool hasFocus) => Network.OnApplicationPause(!hasFocus);

    private void OnReport(InterstitialReport report, string error)
    {
        Log.Info(report switch
        {
            InterstitialReport.Ready => "InterstitialOnAdReadyEvent",
            InterstitialReport.LoadFailed => $"InterstitialOnAdLoadFailed {error}",
            InterstitialReport.Opened => "InterstitialOnAdOpenedEvent",
            InterstitialReport.Clicked => "InterstitialOnAdClickedEvent",
            InterstitialReport.ShowSucceeded => "InterstitialOnAdShowSucceededEvent",
            InterstitialReport.ShowFailed => $"InterstitialOnAdShowFailedEvent {error}",
            _ => "InterstitialOnAdClosedEvent",
        });

        // Any Ready report leads straight to a showing, so a load cannot be used to fetch an ad
        // for later.
        if (report == InterstitialReport.Ready)
            Network.ShowInterstitial();
    }
}
