/*
 * Checks the main component: its application states, whose turn it is, loading and leaving a
 * match, and the links that open the game. Most tests use a bare driver without the menu scene.
 * OpenMatch makes a two-player match current, and LoadLevel then loads the match scene and swaps
 * its content for a small test level. That level and the load callback write to one shared list,
 * held by a node outside the match scene, so the order of events can still be read after the scene
 * is gone.
 */
using static Votaris.Game.App.Main.AppStates;

namespace Votaris.Game.Tests.App;

public sealed class MainTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly Screens screens;

    public MainTests() => screens = game.Show(new Screens());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_whole_game_has_one_menu_scene_and_one_of_each_manager()
    {
        using var whole = new GameDriver();

        Assert.IsType<MenuScene>(Assert.Single(whole.Stage.Root.Children, scene => scene.Name == "Menus"));
        Assert.Distinct(whole.Get<MainScene>().Components.Select(manager => manager.GetType()));
        // The bare driver of the other tests has no menu scene, in contrast to the whole game
        // above.
        Assert.Null(game.Stage.TryGet<MenuScene>());
    }

    [Fact]
    public void The_states_run_from_the_splash_page_to_the_menus()
    {
        Assert.Equal(APP_TUTORIAL, game.Main.currentAppState);
        game.Main.onQuitToSplashMenu();
        // Each step moves on by one state. The third reading shows that the menu state stays.
        Assert.Equal([APP_SPLASH, APP_MENU, APP_MENU], [Next(), Next(), Next()]);

        Main.AppStates Next()
        {
            game.Step();
            return game.Main.currentAppState;
        }
    }

    [Fact]
    public void The_acting_player_is_the_user_except_at_a_shared_screen()
    {
        game.User.CurrentUserProfile = new() { playerId = "bob" };
        Assert.Null(game.Main.GetCurrentPlayerModel());

        // Ann comes first in the match and Bob second, so getting Bob shows that the user is
        // chosen and not the first player.
        var match = OpenMatch();
        Assert.Equal("bob", game.Main.GetCurrentPlayerModel()?.Id);
        Assert.Equal("bob", match.LocalPlayer?.Id);

        match.isPassAndPlay = true;
        // At a shared screen the turn goes to a player who has not committed yet, here Ann. Once
        // both have committed, there is nobody left to act.
        Assert.Equal("ann", game.Main.GetCurrentPlayerModel()?.Id);
        match.Players.ForEach(player => player.isCommitted = true);
        Assert.Null(game.Main.GetCurrentPlayerModel());
    }

    [Fact]
    public void A_match_scene_is_initialised_once_loaded_and_unloaded_when_the_match_is_left()
    {
        var match = OpenMatch();
        var level = LoadLevel();
        // Nothing is heard yet, because loading runs as a routine over several frames. The steps
        // below let it finish.
        Assert.Empty(screens.Heard);
        game.Step(3);
        // The screen is cleared first, so that the full alpha at the end can only come from
        // leaving the match.
        game.Main.CameraFade.StartFade(0, 0, 0, 0, speed: 60);
        game.Step();

        game.Main.EndGameQuit();
        game.Wait(2);

        // The level is initialised before the load callback runs. Both players are still there
        // when it hears of the quit and when it is destroyed, so the registry may be emptied only
        // after that.
        Assert.Equal(["init", "loaded", "quit with 2 players", "destroyed with 2 players"], screens.Heard);
        Assert.True(level.IsDestroyed);
        Assert.False(game.Get<PlayWrapper>().IsGameSceneLoaded);
        Assert.Null(game.Main.levelData);
        Assert.Empty(match.Registry.GetPlayers());
        Assert.Equal(1, game.Main.CameraFade.FadeImg.Alpha);
        Assert.Equal(MusicType.Menu_Music, game.Music[^1]);
    }

    [Fact]
    public void A_match_that_is_left_while_it_loads_does_not_start_the_next_one_twice()
    {
        OpenMatch();
        LoadLevel();
        // The match is left before a single frame has passed, while its load is still pending.
        // Clearing the list then leaves only what the second load causes, and a surviving first
        // load would add a second "loaded".
        game.Main.EndGameQuit();
        screens.Heard.Clear();

        OpenMatch();
        LoadLevel();
        game.Step(3);

        Assert.Equal(["init", "loaded"], screens.Heard);
    }

    /// <summary>
    /// Scheme and code are read regardless of case, and a closing slash is dropped. A game
    /// parameter wins over the path, and without one the path gives the code. A web link must match
    /// the site's host, so example.org.test counts for nothing. A value starting with
    /// "announcement/" names an announcement instead.
    /// </summary>
    [Theory]
    [InlineData("votaris://amber-falcon", "amber-falcon", null)]
    [InlineData("VOTARIS://Amber-Falcon/", "amber-falcon", null)]
    [InlineData("https://example.org/join?game=amber-falcon&from=mail", "amber-falcon", null)]
    [InlineData("https://example.org/join?from=mail&game=amber-falcon#top", "amber-falcon", null)]
    [InlineData("https://example.org/amber-falcon?from=mail", "amber-falcon", null)]
    [InlineData("https://example.org.test/amber-falcon", null, null)]
    [InlineData("votaris://open?announcement/spring", null, "spring")]
    [InlineData("votaris://open?game=announcement/spring", null, "spring")]
    public void A_link_names_a_game_an_announcement_or_nothing(string link, string? gameId, string? announcement)
    {
        using var linked = GameDriver.Bare(new() { WebSiteAddress = "https://example.org" });
        linked.App.OpenLink(link);

        Assert.Equal(gameId, linked.Main.Matchmaking.LaunchGameId);
        Assert.Equal(announcement, linked.Get<Game.Account.AnnouncementsManager>().DeepLinkAnnouncement);
    }

    [Fact]
    public void A_link_or_notification_that_starts_the_game_is_followed_once()
    {
        using var stage = new StageDriver();
        var settings = new GameSettings { DataFolder = game.Data["other"], LaunchLink = "votaris://a-b" };
        var app = new GameApp(stage.Stage, settings, game.Credentials, game.App.Server);

        // The tuple is evaluated from left to right, so these are two starts of the same app. The
        // first uses up the launch link, and the second finds none.
        Assert.Equal(("a-b", null), (Start(), Start()));
        stage.Get<Game.Online.PushNotificationManager>()
            .HandleAndroidNotification("""{"onStart": true, "userdata": {"gameId": "c-d"}}""");
        Assert.Equal("c-d", stage.Get<Main>().Matchmaking.LaunchGameId);

        string? Start()
        {
            app.StartWithoutScreens();
            stage.Step();
            return stage.Get<Main>().Matchmaking.LaunchGameId;
        }
    }

    /// <summary>
    /// With an invitation page the code becomes its game parameter; without one the link uses the
    /// game's own scheme. The text shows the code in capitals, but the link keeps it as given.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/join", "https://example.org/join?game=amber-falcon")]
    [InlineData(null, "votaris://amber-falcon")]
    public void An_invitation_carries_the_code_and_a_link(string? page, string link) => Assert.Equal(
        "Hey, I just created a game of Votaris for us. Game code: AMBER-FALCON \n" + link,
        new GameConstants(new GameSettings { InvitationAddress = page }).GameInviteText("amber-falcon"));

    private CurrentLevelData OpenMatch()
    {
        var match = CurrentLevelData.createDefault(MapIds.Classic, game.Clock.GetUtcNow());
        match.offlinePlayers = [new() { player = new() { playerId = "ann" } }, new() { player = new() { playerId = "bob" } }];
        // The assignment also yields the match, so the caller holds the same object that is now
        // current.
        return game.Main.levelData = match;
    }

    /// <summary>Loads the match scene, and puts a level of the test's own in place of all that it holds.</summary>
    private Level LoadLevel()
    {
        // The match scene is fetched on the next line, so starting the routine must already have
        // created it, while the callback comes some frames later.
        game.Main.StartRoutine(game.Get<PlayWrapper>().LoadLevel(CurrentLevelData.SceneName, () => screens.Heard.Add("loaded")));
        var scene = game.Get<MatchScene>();
        scene.DestroyChildren();
        // The components are copied to a list first, because destroying them may change the
        // collection that is being walked.
        scene.Components.ToList().ForEach(component => component.Destroy());
        return scene.Attach(new Level(screens.Heard));
    }

    private sealed class Screens : Node
    {
        public List<string> Heard { get; } = [];
    }

    /// <summary>
    /// Stands in for the real level and notes each call it gets, with the number of players at that
    /// moment.
    /// </summary>
    private sealed class Level(List<string> heard) : Component, IMatchLevel, IEndGameQuitReceiver
    {
        /// <summary>
        /// Looked up anew on each use, because the point is whether the registry is still filled at
        /// that time. It is null if the main component or its player manager is missing.
        /// </summary>
        private int? Players => TryGet<Main>()?.PlayerManager?.GetPlayers().Length;

        public void onInit() => heard.Add("init");

        public void EndGameQuit() => heard.Add($"quit with {Players} players");

        protected override void OnDestroy() => heard.Add($"destroyed with {Players} players");
    }
}
