/*
 * Plays an ad network's part with a few flags and one layer. A load request waits for the next
 * unpaused Update, which marks an interstitial as loaded and reports Ready; showing uses it up,
 * and Close removes the layer. Reports run their receivers at once, inside the call.
 */
namespace Votaris.Game.Account;

/// <summary>Stands where an ad network would: it fetches nothing, and its one interstitial says so.</summary>
public sealed class PlaceholderAdNetwork : Component, IAdNetwork
{
    private bool started;
    private bool paused;
    private bool requested;
    private bool loaded;
    private PlaceholderInterstitial? shown;

    public event Action<InterstitialReport, string>? Reported;

    public void Init(string appKey) => started = true;

    public void InitAdQuality(string appKey, AdQualityConfig config)
    {
        if (started)
            config.Succeeded();
        else
            config.Failed("NotStarted", "The ad network has not been started.");
    }

    public void OnApplicationPause(bool paused) => this.paused = paused;

    /// <summary>
    /// Several requests before the next Update merge into one Ready report.
    /// </summary>
    public void LoadInterstitial()
    {
        if (started)
            requested = true;
        else
            Report(InterstitialReport.LoadFailed, "The ad network has not been started.");
    }

    public void ShowInterstitial()
    {
        // A refused showing keeps the loaded interstitial, so it can still be shown after the
        // current one closes.
        if (!loaded || shown is not null)
        {
            Report(InterstitialReport.ShowFailed, loaded ? "An interstitial is already showing." : "No interstitial is loaded.");
            return;
        }

        loaded = false;
        shown = Node.Add(new PlaceholderInterstitial(() => Report(InterstitialReport.Clicked), Close));
        Report(InterstitialReport.Opened);
        Report(InterstitialReport.ShowSucceeded);
    }

    protected override void Update(float deltaTime)
    {
        // A request made while paused is kept, and is answered in the first Update after the
        // pause.
        if (!requested || paused)
            return;

        (requested, loaded) = (false, true);
        // The flags change before this report because a receiver, such as AdsModel, may call
        // ShowInterstitial from within it.
        Report(InterstitialReport.Ready);
    }

    private void Close()
    {
        shown?.Destroy();
        // Cleared before Closed is reported, so that a receiver can show the next one at once.
        shown = null;
        Report(InterstitialReport.Closed);
    }

    private void Report(InterstitialReport report, string error = "") => Reported?.Invoke(report, error);
}
