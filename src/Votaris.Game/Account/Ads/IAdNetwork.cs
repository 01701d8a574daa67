namespace Votaris.Game.Account;

/// <summary>What an ad network tells of an interstitial.</summary>
public enum InterstitialReport { Ready, LoadFailed, Opened, Clicked, ShowSucceeded, ShowFailed, Closed }

/// <summary>The set-up of a network's ad-quality module, with the receivers of its outcome.</summary>
/// <param name="Failed">Receives the error's name and its message.</param>
public sealed record AdQualityConfig(bool TestMode, LogType LogLevel, Action Succeeded, Action<string, string> Failed);

/// <summary>A source of full-screen advertisements. It reports on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>The text is the error of a failure, and otherwise empty.</summary>
    event Action<InterstitialReport, string>? Reported;

    void Init(string appKey);

    void InitAdQuality(string appKey, AdQualityConfig config);

    void OnApplicationPause(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();
}
