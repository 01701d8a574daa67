/*
 * Opens the education view over a dimmed map, picks a group there and checks that closing brings
 * back the camera and the fader. The steps depend on their order, since the fader's state when the
 * view appears is what closing restores. The last part closes a view that is no longer open and
 * then opens it afresh.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class EducationViewTests
{
    [Theory]
    [InlineData(2, 1600, 900)]
    [InlineData(5, 1024, 768)]
    [InlineData(3, 2560, 1080)]
    public void It_shows_the_chosen_group_and_gives_the_map_back_as_it_was(int players, int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Players = players, Turns = 8 });
        game.Resize(width, height);
        var (view, fader, group) = (game.Get<EducationView>(), game.Selector.fader, game.Board.sigList["FARMCOUNTRY"]);
        var last = game.Match.Players[^1];
        // The voter who left has more votes than the last player, yet must get no slider.
        group.playerVotes = new() { [last.Id] = group.MaxLevel / 2, ["Somebody who left"] = group.MaxLevel };

        fader.Show();
        view.Appear();
        game.Click(group.DisplayName);
        game.Wait(0.5);
        Assert.False(game.Camera.IsShowing);
        Assert.True(game.Shows(game.Board.Map.GetSigAssets(group.name)!.educationDescription));
        Assert.Equal(group.collegeList.Count, view.FindAll<UIEducationStateCell>().Count());
        var steps = view.FindAll<UIProgressSlider>().Select(row => row.slider).ToList();
        // Half of MaxLevel reads as 5, and the others read 0, so the last seat comes first by its
        // votes.
        Assert.Equal([5, .. new float[players - 1]], steps.Select(pips => MathF.Round(pips.Filled, 2)));
        Assert.Equal(last.PlayerColor, steps[0].Color);
        game.Snapshot($"match/education-{players}-players");

        // Hidden by hand, so that a fader showing after Escape can only have been restored by the
        // view.
        fader.Hide();
        game.Press(Key.Escape);
        Assert.True(game.Camera.IsShowing && fader.IsShowing && !view.IsShowing);

        // The replay closes it every turn, open or not.
        fader.Hide();
        view.HideMenu();
        Assert.False(fader.IsShowing);

        view.Appear();
        Assert.True(game.Shows(game.Board.Map.GetSigAssets("AFRICANAMERICAN")!.educationDescription));
    }
}
