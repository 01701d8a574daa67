using Votaris.Game.Account;
using Votaris.Game.Competition;
using Votaris.Game.Menus;
using Votaris.Game.Online;

namespace Votaris.Game.App;

/// <summary>What lives for the whole run: the application object, the managers, and the screens of no other scene.</summary>
/// <remarks>The scenes are merged line by line (see .gitattributes), so keep each entry on a line of its own.</remarks>
public sealed class MainScene : Node
{
    public MainScene(bool withScreens = true)
    {
        var fade = new CameraFade(new Backdrop());

        // Created in this order. The application object comes last, because it loads the menus, which use the managers.
        Components =
        [
            new Logger(),
            new BackendConnection(),
            new SaveManager(),
            new DataSync(),
            new UserManager(),
            new FacebookEXT(),
            new TwitterEXT(),
            new SignInWithAppleEXT(),
            new SettingsManager(),
            new AudioManager(),
            new AnimationGate(),
            new ScreenManager(),
            new PlayWrapper(),
            new AnalyticsManager(),
            new CharactersLibrary(),
            new GameConfig(),
            new InventoryManager(),
            new NetMode(),
            new RematchController(),
            new PhotonManager(),
            new PushReceiver(),
            new PushNotificationManager(),
            new Inviter(),
            new RanksModel(),
            new LeaguesModel(),
            new TournamentManager(),
            new PlaceholderAdNetwork(),
            new AdsModel(),
            new MatchmakingManager(),
            new OnboardingModel(),
            new AnnouncementsManager(),
            new OffersModel(),
            new Main { CameraFade = fade },
        ];

        Children =
        [
            new Layer { Name = "Fade", SortOrder = SortOrders.Fade, Children = [fade] },
            new LoadingScreen(),
            new ShareSheetView(),
            new ModalView(),
        ];

        if (withScreens)
            AddRange(Screens());
    }

    private static Node[] Screens() =>
    [
        new Layer { Name = "Splash", SortOrder = SortOrders.Overlay - 1, Children = [new SplashPage()] },
        new CandidateDetailsView(),
        new ChooseVPView(),
        new GameCreatedView(),
        new TutorialPage(),
        new RulesView(),
        new PrimaryRulesView(),
        new PrimaryRulesRepublicanView(),
        new AnnouncementView(),
        new SpecialOffersView(),
        new SubscribeEmailView(),
        new UINotification(),
        new Tools.DebugView(),
    ];
}
