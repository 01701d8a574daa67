using Votaris.Protocol;
using Votaris.Rules.Model;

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
        await Ann.Call(Operations.UpdateUserData, new(new() { [first.saveLocation] = Copy(misplaced) }));
        var records = RemovalRecords.Write([KeyValuePair.Create(first.saveLocation, misplaced.savedAt.Value)]);
        var removal = new UpdateUserDataRequest(
            new() { [RemovalRecords.UserDataKey] = records }, KeysToRemove: [first.saveLocation]);
        await Ann.Call(Operations.UpdateUserData, removal);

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
        await Ann.Call(Operations.UpdateUserData, removal);
        Assert.Equal(data, await UserData());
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
