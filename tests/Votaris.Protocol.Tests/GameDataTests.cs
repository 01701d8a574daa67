/*
 * Checks what a game record answers about its own progress and its players, alone and with a
 * device's copy of the level data. The records come from Received, which builds a three-seat
 * online match, writes it to JSON and reads it back, so the answers also rest on what survives
 * that round trip. Each character of the players string becomes one player id.
 */
using Votaris.Rules.Model;

namespace Votaris.Protocol.Tests;

public sealed class GameDataTests
{
    [Theory]
    [InlineData("STATE_PENDING", "", false, true)]
    [InlineData("STATE_PENDING", "A", false, false)]
    [InlineData("STATE_PENDING", "ABC", true, false)]
    [InlineData("STATE_STARTED", "A", true, true)]
    [InlineData("STATE_STARTED", "AB", true, false)]
    [InlineData("STATE_FINISHED", "AB", true, true)]
    public void A_record_of_three_seats_tells_how_far_it_has_come(string state, string players, bool started, bool completed)
    {
        var record = Received(players, state);

        Assert.Equal((started, completed), (record.IsGameStarted(), record.IsGameCompleted()));
    }

    [Fact]
    public void The_devices_copy_is_believed_over_the_record_unless_it_is_of_another_game()
    {
        var record = Received("AB");
        // C holds no seat in the record and is entered only as eliminated, yet still counts as
        // joined.
        record.LevelData.countryModel.EliminatedPlayers["C"] = Player('C');
        var copy = Received("ABC").LevelData;
        copy.president = copy.Players[0];
        copy.Players[1].isForfeited = true;

        Assert.True(record.HasPlayerJoined("C"));
        Assert.Equal((true, true, false), Verdicts());
        // With another group id the copy is ignored and the record's own state decides, so all
        // three verdicts flip.
        copy.SharedGroupId = "other-game";
        Assert.Equal((false, false, true), Verdicts());

        record.PlayerData["B"].isForfeited = true;
        Assert.True(record.IsForfeited("B"));
        // Pass-and-play overrides the forfeit flag, which stays set on B.
        record.LevelData.isPassAndPlay = true;
        Assert.False(record.IsForfeited("B"));

        (bool, bool, bool) Verdicts() =>
            (record.IsGameCompleted(copy), record.IsForfeited("B", copy), record.IsEliminated("C", copy));
    }

    private static PlayerModel Player(char id) => new() { player = new() { playerId = $"{id}" } };

    private static GameData Received(string players, string state = "STATE_STARTED")
    {
        var match = CurrentLevelData.createDefault(MapIds.Classic, DateTimeOffset.UnixEpoch);
        (match.isOnline, match.numberOfPlayers, match.currentState, match.SharedGroupId) = (true, 3, state, "this-game");
        return ProtocolJson.Read<GameData>(ProtocolJson.Write(GameData.ForNewGame(match, players.Select(Player), "3.7.0")))!;
    }
}
