/*
 * Reads the header's clock at the moment when a whole turn is left, once while the game still
 * waits for its seats and once just after a turn has begun. Up to 3600 seconds it expects minutes
 * and seconds, from 3601 on hours as well. Both tests go through Header, which runs the header's
 * texts together.
 */
namespace Votaris.Game.Tests.Matches;

/// <summary>The header's clock shows all of the time left: an hour is never 00:00, nor a day 00:00:00.</summary>
public sealed class TurnClockTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(5, "60:00")]
    [InlineData(9, "24:00:00")]
    public void A_game_waiting_for_its_seats_shows_the_whole_turn(int sliderMark, string clock)
    {
        var ann = server.Player("Ann");
        ann.SetUpFriendGame();
        ann.InviteAndStart(friends: 1, turnTimeStep: sliderMark);

        ann.WaitUntil(() => Header(ann).Contains(clock, StringComparison.Ordinal), what: $"the clock at {clock}");
        Assert.Equal(CountryModel.PlayPhaseEnum.PLAY_PENDING, ann.Board.PlayPhase);
        Assert.True(ann.Shows("Waiting for opponents to join..."));
    }

    [Theory]
    [InlineData(3600, "60:00")]
    [InlineData(3601, "01:00:01")]
    [InlineData(86400, "24:00:00")]
    public void The_first_second_of_a_turn_shows_the_whole_turn(int turnTime, string clock)
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        GameDriver.MeetOnline([ann, bob], turnTime: turnTime);
        // Polls are dropped before the begin time is set by hand, so that no polled change comes
        // in between.
        ann.Network.Drops = call => call.Name == "PollForChanges";
        ann.FinishCalls();

        // Starting the turn now and running one step puts the reading within its first second.
        ann.Match.turnBeginTime = ann.DataSync.CurrentServerTime;
        ann.Step();
        Assert.Contains($"TURN 1{clock}Choose", Header(ann), StringComparison.Ordinal);
    }

    /// <summary>
    /// Joins the texts without a separator, which is why turn 1 with 60:00 left reads "TURN
    /// 160:00Choose".
    /// </summary>
    private static string Header(GameDriver game) => string.Concat(game.Texts(game.Get<UIHeaderBar>()));
}
