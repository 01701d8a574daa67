/*
 * Covers the onboarding video, the lessons that follow it and the rules screens. The video tests
 * point the server's title data at a WebHost, which therefore has to be running before the server
 * is set up, and then start a game that goes through the onboarding. The other tests begin at the
 * dashboard of a plain GameDriver and move about with clicks, keys or direct calls to the views.
 */
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Startup;

public sealed class TutorialTests
{
    [Fact]
    public void The_video_plays_frame_by_frame_and_then_gives_way_to_the_lessons()
    {
        SKColor[] colors = [SKColors.Red, SKColors.Lime];
        // Two plain frames of one second each, encoded without loss so that the colours read back
        // from the screen can be compared exactly.
        using var video = SKWebpEncoder.EncodeAnimated(
            [.. colors.Select(color => new SKWebpEncoderFrame(WebHost.Plain(color), TimeSpan.FromSeconds(1)))],
            new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 50));
        using var web = new WebHost(new() { ["intro.webp"] = video!.ToArray() });
        using var server = new GameServer(options => options.TitleData[TitleDataKeys.OnboardingVideoUrl] = web["intro.webp"]);
        var game = server.Start();
        // The waits below count from here, so the video must already be on the screen.
        game.WaitUntil(() => game.Get<VideoPlayer>().IsShowing);

        foreach (var color in colors)
        {
            // The samples fall about 0.7 and 1.4 seconds into the video, so the first lands in the
            // red second and the other in the lime one. At 1.4 seconds some 0.6 are left, well
            // within the two allowed for the lessons to appear.
            game.Wait(0.7);
            using var screen = game.Render();
            Assert.Equal(color, screen.GetPixel(800, 400));
        }

        game.WaitFor("Win the White House", seconds: 2);
        Assert.Equal(MusicType.Menu_Music, game.Music[^1]);
    }

    /// <summary>
    /// The first name is not among the host's files and is answered with 404. The second is served,
    /// but its three bytes are no picture.
    /// </summary>
    [Theory]
    [InlineData("missing.webp")]
    [InlineData("noise.webp")]
    public void A_video_that_cannot_be_played_gives_way_at_once(string file)
    {
        using var web = new WebHost(new() { ["noise.webp"] = [1, 2, 3] });
        using var server = new GameServer(options => options.TitleData[TitleDataKeys.OnboardingVideoUrl] = web[file]);
        var game = server.Start();

        game.Click("Next");
        game.WaitFor("Spend to climb");
        // Exactly one request shows that a video which failed is not asked for again.
        Assert.Equal(1, web.Requests);
    }

    [Fact]
    public void The_dashboard_replays_the_lessons_and_the_keys_turn_and_skip_them()
    {
        using var game = new GameDriver().PassSplash();
        // The second round shows that lessons which were skipped can be opened again, and from the
        // first page.
        for (int replay = 0; replay < 2; replay++)
        {
            game.Click("Tutorial");
            game.WaitUntil(() => game.FindControl("Next") is not null);
            Assert.True(game.Shows("Win the White House"));
            // Two presses in a row still land on "Spend to climb", the page that a single click on
            // Next reaches in the test above, so no lesson is jumped over.
            game.Press(Key.Enter);
            game.Press(Key.Enter);
            game.WaitUntil(() => game.FindControl("Next") is not null);
            Assert.True(game.Shows("Spend to climb"));
            game.Press(Key.Escape);
            game.WaitForMenu<GameSelectMenu>();
            Assert.Equal(Main.AppStates.APP_MENU, game.Main.currentAppState);
        }
    }

    [Fact]
    public void Hiding_the_tutorial_between_two_pages_leaves_none_behind()
    {
        using var game = new GameDriver().PassSplash();
        game.Click("Tutorial");
        game.WaitUntil(() => game.FindControl("Next") is not null);
        game.SnapshotInEveryShape("startup/lesson");
        game.Click("Next");
        // Hidden straight after the click, while the page is still turning. The two seconds that
        // follow give a late page time to show up, which the test would then catch.
        game.Get<TutorialPage>().ForceHide();
        game.Wait(2);

        Assert.False(game.Shows("How to play"));
        Assert.Equal(Main.AppStates.APP_MENU, game.Main.currentAppState);
    }

    [Fact]
    public void Each_rules_screen_opens_on_its_first_tab_and_shows_one_at_a_time()
    {
        using var game = new GameDriver().PassSplash();
        (AbstractRulesView View, string Goal, string[] Tabs)[] screens =
        [
            (game.Get<RulesView>(), "270 of the 538", ["Spending", "Moves", "Groups", "Ballot"]),
            (game.Get<PrimaryRulesView>(), "Second place counts", ["Rounds"]),
            (game.Get<PrimaryRulesRepublicanView>(), "From the March Primaries on", ["Rounds"]),
        ];
        foreach (var (view, goal, tabs) in screens)
        {
            view.Open(inGame: false);
            game.WaitFor(goal);
            Picture(view, "Goal");
            foreach (string tab in tabs)
            {
                game.Click(tab);
                Picture(view, tab);
                Assert.False(game.Shows(goal));
            }

            // Scrolls the last tab down, with a pause for the movement. ": Final Primaries" must
            // then be in sight on the two primary screens, which end on "Rounds", and absent from
            // RulesView, which ends on "Ballot".
            for (int press = 0; press < 3; press++)
            {
                game.Press(Key.Down);
                game.Wait(0.5);
            }

            Assert.Equal(tabs[^1] == "Rounds", game.Shows(": Final Primaries"));
            game.Press(Key.Escape);
            game.WaitUntil(() => !view.IsVisible);
            game.WaitForMenu<GameSelectMenu>();
        }

        // This view was left on "Ballot". Opening it again must show its goal page, so the tab is
        // not carried over.
        screens[0].View.Open(inGame: false);
        game.WaitFor(screens[0].Goal);

        void Picture(AbstractRulesView view, string tab)
        {
            // Settling first keeps a half-finished movement out of the picture.
            game.Settle();
            game.Snapshot($"startup/{view.GetType().Name}-{tab}");
        }
    }
}
