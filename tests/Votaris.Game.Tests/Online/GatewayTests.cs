/*
 * Checks how function calls are turned into results, errors and recorded events, and how deletions
 * keep their order and their conditions. Forge replaces the answer of one named function on Ann's
 * network with raw JSON, while other calls still reach the GameServer. The deletion tests compare
 * three places that must agree: the device, the cloud and the server's record. Each test has a
 * server and a player of its own.
 */
using System.Text.Json;
using Votaris.Game.Online;
using Votaris.Game.Tests.Account;
using Votaris.Protocol;
using Votaris.Rules.Content;

namespace Votaris.Game.Tests.Online;

public sealed class GatewayTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver ann;

    public GatewayTests() => ann = server.Player("Ann", GameServer.Bare);

    public void Dispose() => server.Dispose();

    /// <summary>
    /// An error in the log outweighs a result, and the first of several counts. For an API request
    /// error the inner message is taken, as in "inner"; if its data has no such message, the text
    /// of the answer's own error is used, as in "threw". A number may come as text, so "7" is read
    /// as 7, but "seven" is unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"FunctionResult":7,"Logs":[{"Level":"Info","Message":"fine"}]}""", "7")]
    [InlineData("""{"FunctionResult":"7"}""", "7")]
    [InlineData("""{"FunctionResult":"seven"}""", DataSync.UnreadableAnswer)]
    [InlineData("{}", DataSync.UnreadableAnswer)]
    [InlineData("""{"FunctionResult":7,"Logs":[{"Level":"Error","Message":"a"},{"Level":"Error","Message":"b"}]}""", "a")]
    [InlineData("""
        {"Logs":[{"Level":"Error","Message":"PlayFab API request error","Data":{"apiError":{"errorMessage":"inner"}}}]}
        """, "inner")]
    [InlineData("""
        {"Logs":[{"Level":"Error","Message":"PlayFab API request error","Data":[]}],"Error":{"Error":"E","Message":"threw"}}
        """, "threw")]
    public void Every_answer_ends_in_one_value_or_one_text(string answer, string outcome)
    {
        // Both callbacks write to one list, so a call that answered twice or not at all would fail
        // as well.
        List<string> heard = [];
        Forge("Count", answer);

        ann.Main.CallFunction<int>("Count", null, count => heard.Add($"{count}"), heard.Add);
        ann.FinishCalls();

        Assert.Equal([outcome], heard);
    }

    [Fact]
    public void Calls_but_polls_are_recorded_with_a_shortened_argument_and_a_destroyed_caller_hears_nothing()
    {
        var screen = ann.Show(new Node());
        var argument = new GameArguments(new string('x', 6000));
        // Clears what signing in has sent, so that the counts below cover just the two calls.
        ann.Network.Sent.Clear();

        foreach (string function in (string[])["PollForChanges", "GetGameInfo"])
            screen.CallFunction(function, argument, _ => Assert.Fail("answered"), Assert.Fail);
        // The caller is destroyed while its calls are still under way. Their answers arrive during
        // FinishCalls and must not reach the callbacks, both of which fail the test.
        screen.Destroy();
        ann.FinishCalls();

        var recorded = Assert.Single(ann.Network.Calls("WritePlayerEvent").Select(call => call.Read<WritePlayerEventRequest>()),
            sent => sent.EventName.Contains("DoCloudScript"));
        // The argument of over 6000 characters is cut to 5000 in the recorded event, while the
        // call itself carries it whole, as the next line shows.
        Assert.Equal(("DoCloudScript_GetGameInfo", 5000), (recorded.EventName, $"{recorded.Body!["params"]}".Length));
        Assert.Contains(argument.GameId, ann.Network.Calls("GetGameInfo").Single().Body);
    }

    [Fact]
    public void The_server_clock_keeps_its_distance_from_the_devices_also_when_it_cannot_be_read()
    {
        Forge("GetServerUTCTime", """{"FunctionResult":1000}""");
        Assert.True(ann.Result<bool>((done, _) => ann.DataSync.GetServerTime(done)));
        ann.Network.IsDown = true;
        // The failed reading reports false but must leave the distance learned from the first one
        // in place.
        Assert.False(ann.Result<bool>((done, _) => ann.DataSync.GetServerTime(done)));

        ann.Clock.Advance(TimeSpan.FromMinutes(1));
        // The server's time was 1000 and the device's clock moved on by 60 seconds, which gives
        // 1060; one more is allowed for rounding and time passed.
        Assert.InRange(ann.Get<MatchContext>().CurrentServerTime(), 1060, 1061);
    }

    [Fact]
    public void A_slow_upload_is_not_overtaken_by_the_deletion_that_follows_it()
    {
        var match = ann.NewMatch("deleted");
        var slow = new TaskCompletionSource();
        // The upload takes its place in the queue and blocks there until the test releases it.
        var upload = ann.Main.Backend.SendInOrder(Operations.UpdateUserData, () =>
        {
            slow.Task.Wait();
            return new(new() { [match.saveLocation] = LzString.CompressToBase64(match.ToJson()) });
        });

        // The deletion is requested while the upload is still held, and the release has to happen
        // inside this callback: Finish waits for the deletion, which waits for the upload. An
        // entry left in the cloud would mean that the upload ran last.
        ann.Finish((done, error) =>
        {
            ann.Saves.DeleteOngoingGame(match, done, error);
            slow.SetResult();
        });

        Assert.True(upload.IsCompletedSuccessfully);
        Assert.Empty(ann.InCloud());
    }

    [Fact]
    public void An_online_match_is_deleted_only_once_the_server_has_released_the_seat()
    {
        var match = ann.NewMatch("invite1");
        (match.isOnline, match.Players[0].characterId) = (true, GameContent.BuiltIn.Candidates[0].id);
        // The game is created by a direct call so that the server really holds a record with Ann's
        // seat, which the last deletion must release.
        var request = GameData.ForNewGame(match, match.Players, "3.7.0");
        match.SharedGroupId = ann.Result<CreateGameResult>((done, error) =>
            ann.Main.CallFunction("CreateGame", request, done, error)).SharedGroupId;
        ann.Saves.SaveLevelData(match);

        // Four failures follow: an error thrown by the server, a refusal, an unreadable answer and
        // no connection. After each one the match must stay where it is, or the player would lose
        // a game in which the server still keeps the seat.
        Forge("DeleteGame", """{"Error":{"Error":"E","Message":"threw"}}""");
        Assert.Equal("threw", ann.Failure(Delete));
        Forge("DeleteGame", """{"FunctionResult":{"submitted":false}}""");
        Assert.Equal("Deleting lobby error", ann.Failure(Delete));
        Forge("DeleteGame", """{"FunctionResult":"<html>"}""");
        Assert.Equal("Deleting lobby error", ann.Failure(Delete));
        (ann.Network.Forges, ann.Network.IsDown) = (null, true);
        Assert.Equal(Constants.NO_CONNECTION_ERROR, ann.Failure(Delete));
        ann.Network.IsDown = false;
        // One copy on the device and one in the cloud have survived the failures.
        Assert.Equal(["invite1", "invite1"], ann.OnDevice().Concat(ann.InCloud()));

        ann.Finish(Delete);
        Assert.Empty(ann.OnDevice().Concat(ann.InCloud()));
        // Reading the record back shows that the seat was given up on the server and not just
        // forgotten by the device.
        var record = ann.Result<GameData>((done, error) =>
            ann.Main.CallFunction("GetGameInfo", new GameArguments(match.SharedGroupId!), done, error));
        Assert.False(record.HasPlayerJoined(ann.PlayerId));

        void Delete(Action done, Action<string> error) => ann.Saves.DeleteOngoingGame(match, done, error);
    }

    /// <summary>
    /// One forged function is in force at a time, because each call replaces the one before. Null
    /// lets calls of other names through to the server.
    /// </summary>
    private void Forge(string function, string answer) =>
        ann.Network.Forges = call => call.Name == function ? Task.FromResult<object>(JsonElement.Parse(answer)) : null;
}
