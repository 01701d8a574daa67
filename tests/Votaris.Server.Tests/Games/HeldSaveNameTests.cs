using System.Diagnostics;
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Accounts;
using Votaris.Server.Tests.Accounts;

namespace Votaris.Server.Tests.Games;

/// <summary>What a device that has not heard of a game's new name writes and removes under the name it knew.</summary>
public sealed class HeldSaveNameTests : GameTests
{
    [Fact]
    public async Task A_copy_or_a_removal_under_the_name_of_another_of_the_players_games_touches_nothing_of_that_game()
    {
        var (first, second) = ((await (await Table.Start([Ann, Bob])).Record()).LevelData,
            (await (await Table.Start([Bob, Ann])).Record()).LevelData);
        await Ann.Call(
            Operations.UpdateUserData, new(new() { [first.saveLocation] = Copy(first), [second.saveLocation] = Copy(second) }));

        // The second game, saved, deleted and recorded as deleted under the first one's name.
        var misplaced = CurrentLevelData.FromJson(second.ToJson());
        (misplaced.saveLocation, misplaced.savedAt) = (first.saveLocation, Server.Clock.GetUtcNow().UtcDateTime);
        var placing = await Ann.Call(Operations.UpdateUserData, new(new() { [first.saveLocation] = Copy(misplaced) }));
        Assert.Equal(new Dictionary<string, string> { [first.saveLocation] = second.saveLocation }, placing.StoredUnder);
        var records = RemovalRecords.Write([KeyValuePair.Create(first.saveLocation, misplaced.savedAt.Value)]);
        var removal = new UpdateUserDataRequest(
            new() { [RemovalRecords.UserDataKey] = records }, KeysToRemove: [first.saveLocation]);
        // Told as kept for the game that holds the name, not for a later copy, so that the device deletes its own copy alone.
        var kept = await Ann.Call(Operations.UpdateUserData, removal);
        Assert.Equal([first.saveLocation], kept.KeptKeys);
        Assert.Equal([first.saveLocation], kept.HeldNames);

        var data = await UserData();
        Assert.Equal((first.SharedGroupId, first.saveLocation), Read(data[first.saveLocation]));
        Assert.Equal((second.SharedGroupId, second.saveLocation), Read(data[second.saveLocation]));
        var placed = CurrentLevelData.FromJson(LzString.DecompressFromBase64(data[second.saveLocation]));
        Assert.Equal(misplaced.savedAt, placed.savedAt);
        Assert.Empty(RemovalRecords.NamesIn(data.GetValueOrDefault(RemovalRecords.UserDataKey)));

        // A copy that is of no game of hers cannot take the name either.
        var offline = CurrentLevelData.createDefault(MapIds.Classic, Server.Clock.GetUtcNow());
        offline.saveLocation = first.saveLocation;
        await Ann.Call(Operations.UpdateUserData, new(new() { [first.saveLocation] = Copy(offline) }))
            .Fails(ErrorCode.NotAuthorized);

        // Once she has given her seat up, the server has taken the game out under its own name, whatever name her device
        // knows it by, and the name is no longer that of a game she sits in.
        await Ann.Run("DeleteGame", new DeleteGameArguments(first.SharedGroupId!, Ann.PlayerId));
        data = await UserData();
        Assert.False(data.ContainsKey(first.saveLocation));
        Assert.Equal([first.saveLocation], RemovalRecords.NamesIn(data[RemovalRecords.UserDataKey]));
        Assert.Equal(new UpdateUserDataResult(), await Ann.Call(Operations.UpdateUserData, removal));
        Assert.Equal(data, await UserData());
    }

    [Fact]
    public async Task Guests_writing_and_removing_padded_copies_under_the_names_of_their_games_leave_other_writes_as_fast()
    {
        var guests = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Server.Guest()));

        // Each guest sits in two games, stores a copy of the first padded to nearly the most that a match may hold under its
        // name, and then asks again and again for its removal, and writes a padded copy of the second game under that name.
        var attacks = await Task.WhenAll(guests.Select(async (guest, index) =>
        {
            var held = (await (await Table.Start([guest, guests[(index + 1) % 6]])).Record()).LevelData;
            var other = (await (await Table.Start([guest, guests[(index + 2) % 6]])).Record()).LevelData;
            await guest.Call(Operations.UpdateUserData, new(new() { [held.saveLocation] = Copy(Padded(held)) }));
            var misplaced = Padded(other);
            misplaced.saveLocation = held.saveLocation;
            return (Guest: guest, Held: held.saveLocation, Misplaced: Copy(misplaced), Own: other.saveLocation);
        }));

        var alone = await WriteTimes.Median(Ann);
        using var stop = new CancellationTokenSource();
        var running = attacks.Select(attack => Task.Run(async () =>
        {
            do
            {
                var removal = await attack.Guest.Call(Operations.UpdateUserData, new(KeysToRemove: [attack.Held]));
                Assert.Equal([attack.Held], removal.KeptKeys);
                var write = await attack.Guest.Call(
                    Operations.UpdateUserData, new(new() { [attack.Held] = attack.Misplaced }));
                Assert.Equal(new Dictionary<string, string> { [attack.Held] = attack.Own }, write.StoredUnder);
            }
            while (!stop.IsCancellationRequested);

            return Stopwatch.GetTimestamp();
        })).ToArray();
        var attacked = await WriteTimes.Median(Ann);
        long measured = Stopwatch.GetTimestamp();
        await stop.CancelAsync();
        Assert.All(await Task.WhenAll(running), ended => Assert.True(ended > measured));

        // Six busy loops share the machine with the server, so "as fast" leaves room for them, as for removals of a padded
        // copy that no seat holds.
        Assert.True(attacked < alone * 5 + 5, $"A write took {attacked:0.0} ms under attack and {alone:0.0} ms alone");
    }

    private CurrentLevelData Padded(CurrentLevelData record)
    {
        var copy = CurrentLevelData.FromJson(record.ToJson());
        copy.savedAt = Server.Clock.GetUtcNow().UtcDateTime;
        copy.LeagueName = new string('x', StoredCopies.MaxUnpackedLength - (64 << 10) - copy.ToJson().Length);
        return copy;
    }

    private static string Copy(CurrentLevelData match) => LzString.CompressToBase64(match.ToJson());

    private static (string?, string) Read(string copy)
    {
        var match = CurrentLevelData.FromJson(LzString.DecompressFromBase64(copy));
        return (match.SharedGroupId, match.saveLocation);
    }

    private async Task<Dictionary<string, string>> UserData() =>
        (await Ann.Call(Operations.GetUserData, new())).Data.ToDictionary(entry => entry.Key, entry => entry.Value.Value);
}
