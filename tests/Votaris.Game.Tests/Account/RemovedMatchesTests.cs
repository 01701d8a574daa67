/*
 * Checks the records of deleted matches, each a save name with the time of its deletion, and the
 * times at which seats in online games were taken. The tests build records in memory, pass them
 * through their stored JSON or user data and read them back, so that limits, merging and storage
 * are checked together. Times are offsets from one fixed start, which makes each order and each
 * tie exact.
 */
using Votaris.Game.Account;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Account;

public sealed class RemovedMatchesTests
{
    private static readonly DateTime Start = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Log log = new();

    /// <summary>
    /// Covers text cut short, JSON of the wrong shape, and a value that is no time: reading gives
    /// an empty set instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("{ torn")]
    [InlineData("[1, 2]")]
    [InlineData("""{"GAME-1.json": "not a time"}""")]
    public void Damaged_records_count_as_none(string json) => Assert.Equal(0, RemovedMatches.Read(json, log).Count);

    [Fact]
    public void A_name_is_kept_with_its_latest_time_and_only_the_newest_records_are_kept()
    {
        var removed = new RemovedMatches();
        // Runs up to and including Kept, so one record too many is made, and GAME-0, the oldest,
        // has to go.
        for (int n = 0; n <= RemovedMatches.Kept; n++)
            removed.Record($"GAME-{n}.json", Start.AddMinutes(n));
        // Earlier than the minute past the start that GAME-1 already has, so it must change
        // nothing.
        removed.Record("GAME-1.json", Start);
        // Has the newest time of all, so only its name, which leads out of the folder, can be why
        // it is absent below.
        removed.Record("../userProfile.json", Start.AddYears(1));

        var later = RemovedMatches.Read("""{"GAME-7.json":"2031-01-01T00:00:00Z"}""", log);
        // The merge moves GAME-7 from seven minutes past the start to a year past it, and adds no
        // name, so the count stays at Kept.
        var read = RemovedMatches.Read(removed.ToJson(), log).With(later);

        Assert.Equal(RemovedMatches.Kept, read.Count);
        Assert.Null(read.TimeOf("GAME-0.json"));
        Assert.Equal((Start.AddMinutes(1), Start.AddYears(1)), (read.TimeOf("GAME-1.json"), read.TimeOf("GAME-7.json")));
        Assert.True(RemovedMatches.Read(removed.ToJson(), log).IsSameAs(removed));
        Assert.Null(read.TimeOf("../userProfile.json"));
    }

    [Fact]
    public void A_record_deletes_an_online_game_until_its_seat_is_taken_again_and_another_match_until_it_is_saved_again()
    {
        var removed = new RemovedMatches();
        removed.Record("GAME-1.json", Start);
        CurrentLevelData Match(bool isOnline, DateTime? savedAt) =>
            new() { saveLocation = "GAME-1.json", isOnline = isOnline, savedAt = savedAt };

        Assert.True(removed.Removes(Match(isOnline: false, savedAt: null)));
        // A tie goes to the deletion: a match saved at the very time of its record is removed, and
        // one saved a second later stays.
        Assert.True(removed.Removes(Match(isOnline: false, savedAt: Start)));
        Assert.False(removed.Removes(Match(isOnline: false, savedAt: Start.AddSeconds(1))));
        // The later save that kept the offline match does not keep an online one, where only a
        // seat counts.
        Assert.True(removed.Removes(Match(isOnline: true, savedAt: Start.AddSeconds(1))));
        Assert.False(new RemovedMatches().Removes(Match(isOnline: true, savedAt: null)));

        // A seat taken before the deletion is the one given up; one taken after it is the player's again.
        removed.RecordSeat("GAME-1.json", Start);
        Assert.True(removed.Removes(Match(isOnline: true, savedAt: Start.AddSeconds(1))));
        removed.RecordSeat("GAME-1.json", Start.AddSeconds(1));
        Assert.False(removed.Removes(Match(isOnline: true, savedAt: null)));
        // The seat was taken at one second and the new deletion comes at two, so the game is given
        // up again.
        removed.Record("GAME-1.json", Start.AddSeconds(2));
        Assert.True(removed.Removes(Match(isOnline: true, savedAt: Start.AddSeconds(3))));
    }

    [Fact]
    public void Seats_are_kept_apart_from_the_records_and_those_of_deleted_games_are_the_last_to_go()
    {
        var removed = new RemovedMatches();
        removed.Record("GAME-0.json", Start);
        removed.RecordSeat("GAME-0.json", Start.AddMinutes(1));
        // Makes one seat too many with that of GAME-0. Its seat is the oldest, but its game has a
        // removal record, so GAME-1 loses its seat instead.
        for (int n = 1; n <= RemovedMatches.Kept; n++)
            removed.RecordSeat($"GAME-{n}.json", Start.AddMinutes(1 + n));

        var stored = removed.ToUserData().ToDictionary(entry => entry.Key, entry => new UserDataRecord(entry.Value, Start));
        var read = RemovedMatches.In(stored, log);

        Assert.True(read.IsSameAs(removed));
        Assert.Equal("""{"GAME-0.json":"2030-01-01T00:00:00Z"}""", stored[RemovedMatches.USER_DATA_KEY].Value);
        Assert.Equal((Start.AddMinutes(1), null), (read.SeatOf("GAME-0.json"), read.SeatOf("GAME-1.json")));
        // Without seats, only the entry for the records is written.
        Assert.Equal([RemovedMatches.USER_DATA_KEY], new RemovedMatches().ToUserData().Select(entry => entry.Key));
    }
}
