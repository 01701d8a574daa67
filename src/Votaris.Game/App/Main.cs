using Votaris.Engine.Audio;
using Votaris.Game.Menus;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.App;

/// <summary>The application object. It lives for the whole run, owns the current match and steps the state machine.</summary>
public sealed partial class Main : Component
{
    public enum AppStates { APP_TUTORIAL, APP_START, APP_SPLASH, APP_MENU, APP_GAME, APP_ERROR }

    public AppStates currentAppState { get; set; }

    /// <summary>The backdrop of the menus, which clears to show a match.</summary>
    public required CameraFade CameraFade { get; init; }

    public string currentPlayerRecentlySelectedParty { get; set; } = "";

    public Candidate? currentPlayerRecentlySelectedCharacter { get; set; }

    public AudioSource sfxSource => Get<AudioManager>().sfxSource;

    /// <summary>The screen that stands between the menus and a match while it loads.</summary>
    public LoadingScreen loadingScreen => Get<LoadingScreen>();

    /// <summary>The summary of the open match's turn; there is none without a match scene.</summary>
    public TurnSummaryView? turnSummaryView => TryGet<TurnSummaryView>();

    private SplashPage? splashPage => TryGet<SplashPage>();

    private MainMenu? mainMenu => TryGet<MainMenu>();

    public AudioSource GetSFXPlayer() => sfxSource;

    /// <summary>Music slot 1, which holds the splash music at the start. It is empty while slot 2 plays.</summary>
    public AudioSource? GetPrimaryMusicSource() => Get<AudioManager>().musicSource1;

    public void SetPrimaryMusicSource(AudioSource? source) => Get<AudioManager>().musicSource1 = source;

    public AudioSource? GetSecondaryMusicSource() => Get<AudioManager>().musicSource2;

    public void SetSecondaryMusicSource(AudioSource? source) => Get<AudioManager>().musicSource2 = source;

    public void onQuitToMainMenu()
    {
        Log.Info("onQuitToMainMenu");
        currentAppState = AppStates.APP_MENU;
        CameraFade.StartFade(1, 1, 1, 1, speed: 10);
        mainMenu?.reset();
    }

    public void onQuitToSplashMenu()
    {
        Log.Info("onQuitToSplashMenu");
        currentAppState = AppStates.APP_START;
    }

    /// <summary>Tells every <typeparamref name="T"/> in every scene.</summary>
    public void GlobalBroadcast<T>(Action<T> message) where T : class => Stage.Broadcast(message);

    protected override void OnCreate()
    {
        if (Stage.FindScene(MenuScene.SceneName) is null)
            Stage.Load(new MenuScene());
    }

    protected override void OnStart()
    {
        Log.Info("PushNotificationManager will sign up now");
        Get<PushNotificationManager>().OnGameNotificationOpenedApp += LoadGameFromNotification;
        Get<LinkReceiver>().LinkActivated += OnLinkActivated;
    }

    protected override void Update(float deltaTime)
    {
        switch (currentAppState)
        {
            case AppStates.APP_START:
                // First, so that the page can move on to the tutorial, and is not started every frame if it fails.
                currentAppState = AppStates.APP_SPLASH;
                splashPage?.init();
                break;
            case AppStates.APP_SPLASH:
                currentAppState = AppStates.APP_MENU;
                break;
            case AppStates.APP_MENU when mainMenu is { complete: true }:
                currentAppState = AppStates.APP_GAME;
                break;
        }
    }

    protected override void OnDestroy() => Get<LinkReceiver>().LinkActivated -= OnLinkActivated;

    private void OnLinkActivated(LinkActivation link)
    {
        if (link.Uri.Length > MaxLinkLength)
        {
            Log.Warning($"A link of {link.Uri.Length} characters cannot be a game link");
            RefuseLink();
            return;
        }

        Log.Info($"ON DEEP LINK ACTIVATED: {ProtocolJson.WriteIndented(link)}");
        CustomUrlOpened(link.RawQueryString);
    }
}
