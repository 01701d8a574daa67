/*
 * Covers the loading screen and the entry into a map. The first test asks for showing and hiding
 * twice each and records which callbacks run; the second loads a level by routine and plays a turn
 * straight away.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class LoadingTests
{
    [Fact]
    public void The_loading_screen_comes_and_goes_once_however_often_it_is_asked()
    {
        using var game = GameDriver.Bare();
        var loading = game.Get<LoadingScreen>();
        List<string> heard = [];

        loading.ShowLoadingScreen(() => heard.Add("shown"));
        // Asked while the first showing is under way, this request is dropped together with its
        // callback, as is the second hiding below.
        loading.ShowLoadingScreen(() => heard.Add("shown again"));
        game.Wait(1.5);
        game.SnapshotInEveryShape("match/loading");
        loading.HideLoadingScreen(onGone: () => heard.Add("gone"));
        loading.HideLoadingScreen(onGone: () => heard.Add("gone again"));
        game.Wait(2);

        Assert.Equal(["shown", "gone"], heard);
        Assert.False(loading.IsVisible);
        Assert.Equal(0, game.Main.CameraFade.FadeImg.Alpha);
    }

    [Fact]
    public void A_map_that_is_entered_before_its_level_is_ready_is_played_all_the_same()
    {
        using var server = new GameServer();
        var game = server.Guest(GameServer.Bare);
        var match = game.Main.levelData = game.NewMatch(new());
        game.Main.Maps.LoadMap(match.MapId);
        // The map is entered from the callback of LoadLevel, and PlayTurn follows without a wait
        // of the test's own.
        game.Main.StartRoutine(game.Get<PlayWrapper>().LoadLevel(match.levelName, () =>
        {
            game.GameView.ShowNatPanel();
            Assert.Equal(GameView.Viewfocus.map, game.GameView.currentFocus);
            game.GamePlay.EnterGameMap();
        }));

        game.PlayTurn();
        Assert.Equal(2, game.Board.turnNumber);
    }
}
