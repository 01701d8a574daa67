/*
 * Checks which analytics events the game sends and the exact form of their values. The tests call
 * the analytics object directly and read back what was kept through AnalyticsEvents, which reads
 * one service's file by default and the other's when given signals.jsonl. No match is played:
 * where an event needs one, its data is filled in by hand. Values are compared as raw text, so the
 * order of the fields matters too.
 */
using Votaris.Game.Account;

namespace Votaris.Game.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The tail that the stamped events share. LogDebateResult goes out without it.
    /// </summary>
    private static readonly string Stamp = $"\"Version\":\"3.7.0\",\"Platform\":\"{GameConstants.PLATFORM_NAME}\"";

    [Fact]
    public void A_signal_reaches_both_services_in_the_form_that_each_takes()
    {
        using var game = GameDriver.Bare();
        var analytics = game.Main.Analytics;

        analytics.SignalGameStart(MenuState.PassAndPlay, MapIds.Primary, 6);
        analytics.SendVPCandidateSelection("", MenuState.SinglePlayer);
        analytics.SendSignal("Sizes", new() { ["int"] = 1, ["long"] = 2L, ["double"] = 0.5 });
        analytics.LogDebateResult(isWon: true);

        Assert.Equal(
        [
            ("StartGameInfo", $$"""{"GameType":"PassAndPlay","NumberOfPlayers":"Two_Players","GameMode":"Primary",{{Stamp}}}"""),
            ("VPCandidateSelection", $$"""{"GameType":"SinglePlayer","VPId":"","HasVP":false,{{Stamp}}}"""),
            ("Sizes", $$"""{"int":1,"long":2,"double":0.5,{{Stamp}}}"""),
            ("LogDebateResult", """{"isWon":true}"""),
        ], game.AnalyticsEvents());
        // The other service takes an int as text, while a long and a double stay numbers. Sizes is
        // the last entry here although LogDebateResult was sent after it, so that event does not
        // go to this service.
        Assert.Equal(("Sizes", $$"""{"int":"1","long":2,"double":0.5,{{Stamp}}}"""), game.AnalyticsEvents("signals.jsonl")[^1]);
    }

    [Fact]
    public void A_development_build_reports_only_invitations_and_failures()
    {
        using var game = GameDriver.Bare(new() { Development = true });
        var analytics = game.Main.Analytics;

        analytics.LogHardAIThinkingTime(2);
        analytics.LogMatchmaking(2, 10, realtime: true);
        analytics.LogLobbyInviteNotificationSent();
        analytics.RecordInviteSent();
        analytics.RecordInviteAccepted();
        analytics.RecordBackendError("ErrorCloudScript-Poll", new string('x', 101));

        // Of the six calls above, the thinking time, the matchmaking and the lobby notification
        // leave no trace in a development build.
        Assert.Equal(["InviteSent", "InviteAccepeted", "ErrorCloudScript-Poll"],
            game.AnalyticsEvents().Select(sent => sent.Name));
        // The message of 101 characters is cut to 100. The opening quote in the expected ending
        // makes the count exact, as one more x would push it away.
        Assert.EndsWith($"\"{new string('x', 100)}\"}}", game.AnalyticsEvents()[^1].Values);
    }

    /// <summary>
    /// A public online match has a length event of its own, but its spending is reported under the
    /// same name as that of other online matches.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "PlayLength_Single", "PlayerSpendHabits_Single")]
    [InlineData(false, true, false, "PlayLength_Online", "PlayerSpendHabits_Online")]
    [InlineData(false, true, true, "PlayLength_Matchmaking", "PlayerSpendHabits_Online")]
    [InlineData(true, false, false, "PlayLength_PassPlay", "PlayerSpendHabits_PassPlay")]
    public void A_match_is_reported_by_its_kind_also_for_a_user_who_was_eliminated(
        bool shared, bool online, bool open, string length, string spend)
    {
        using var game = GameDriver.Bare();
        // Ninety seconds before the driver's own clock, so that the reported length is exactly 90.
        long start = game.Clock.GetUtcNow().ToUnixTimeSeconds() - 90;
        var match = game.Main.levelData = CurrentLevelData.createDefault(MapIds.Classic, game.Clock.GetUtcNow());
        (match.isPassAndPlay, match.isOnline, match.isPublic, match.StartDateTime) = (shared, online, open, $"{start}");
        match.Context = new() { LocalPlayerId = () => "user" };
        match.offlinePlayers = [Player("a", 10), Player("b", 20)];
        // The local user is put only among the eliminated, not among the players, so the report
        // must look there as well.
        match.countryModel.EliminatedPlayers["user"] = Player("user", 30);

        game.Main.Analytics.Record_GamePlayLength();
        game.Main.Analytics.Record_PlayerSpend(2, 3, "OHIO", 5000);

        string span = $"\"StartimeEpoch\":{start},\"EndtimeEpoch\":{start + 90}";
        // On a shared device each seat is reported, the eliminated one last: 10, 20, 30. Otherwise
        // only the local user's 30 is.
        int[] playTimes = shared ? [10, 20, 30] : [30];
        Assert.Equal(
        [
            .. playTimes.Select(time => (length, $$"""{"TotalGameLength":90,"TimeSpentPlaying":{{time}},{{span}}}""")),
            (spend, """{"TurnNumber":"2","NumberOfPlayers":"Three_Players","StateName":"OHIO","AverageSpend":5000}"""),
        ], game.AnalyticsEvents());

        static PlayerModel Player(string id, int time) => new() { player = new() { playerId = id }, TotalPlayTime = time };
    }

    [Fact]
    public void The_file_of_events_stays_small_and_never_stops_the_game()
    {
        using var game = GameDriver.Bare();
        // The answer alone is as long as the file may be, so with its surrounding fields it goes
        // over. After the next event only that event is left.
        game.Main.Analytics.LogDebateAnswer("1", new string('x', AnalyticsFile.MaxBytes));
        game.Main.Analytics.RecordInviteSent();
        Assert.Equal("InviteSent", Assert.Single(game.AnalyticsEvents()).Name);

        // Opens a second writer on the folder that the first already uses. Its event cannot be
        // kept, and this must end in a log line and not in an exception.
        game.Main.Analytics.Service = new AnalyticsFile(game.Data.Path, game.Clock, game.Stage.Log);
        game.Main.Analytics.RecordInviteSent();
        Assert.True(game.HasLogged("InviteSent could not be kept"));
    }
}
