/*
 * Plays a game to its end by forfeit and checks when the server lets its two players start another
 * from it. Agree records a wish per seat through SetRematchTag, and Rematch builds the CreateGame
 * request. The order matters: a finished game and then both wishes must come before CreateGame,
 * which is otherwise refused with NoRematchAgreed.
 */
using Votaris.Protocol;
using Votaris.Rules.Model;

namespace Votaris.Server.Tests.Games;

public sealed class RematchTests : GameTests
{
    [Fact]
    public async Task An_agreed_rematch_is_the_same_game_again_and_is_created_once()
    {
        var table = await Table.Start([Ann, Bob], match => match.turnTime = 600, MapIds.Primary);
        // Read before the forfeit, in seat order, to be compared in reverse with the rematch's
        // seats.
        var candidates = (await table.Record()).LevelData.Players.Select(player => (player.Id, player.characterId));
        var finished = new GameIdArguments(table.Id);
        await Ann.Run("Forfeit", table.Game);
        await Agree(table);
        Assert.Equal([true, true], (await Ann.Run<List<RematchTag>>("GetRematchTags", finished)).Select(tag => tag.wantRematch));
        Assert.Equal("", await Ann.Run<string>("GetRematchGame", finished));

        // The request names neither map nor turn time, so the 600 seconds asserted below must come
        // from the finished game.
        var rematch = await Table.Create(Rematch(), Bob, Ann);
        Assert.Equal(rematch.Id, (await Table.Create(Rematch(), Bob, Ann)).Id);
        var link = new SetRematchGameArguments(table.Id, rematch.Id);
        Assert.Equal("{}", await Bob.Run<string>("SetRematchGame", link));
        // Once linked, the finished game cannot be pointed at another id, and the link outlasts
        // Bob's deletion.
        Assert.Equal(GameErrors.NoRematchAgreed, await Bob.Refusal("SetRematchGame", link with { rematchGameId = "a-trap" }));
        await Bob.Run("DeleteGame", new DeleteGameArguments(table.Id));
        Assert.Equal(rematch.Id, await Ann.Run<string>("GetRematchGame", finished));

        var match = (await rematch.Record()).LevelData;
        Assert.True(match is { MapId: MapIds.Primary, turnTime: 600, currentState: "STATE_STARTED" });
        Assert.Equal(candidates.Reverse(), match.Players.Select(player => (player.Id, player.characterId)));

        await Ann.Run("Forfeit", rematch.Game);
        // The first agreement is spent on the rematch, so a third game needs new wishes on the
        // rematch itself.
        Assert.Equal(GameErrors.NoRematchAgreed, await Bob.Refusal("CreateGame", Rematch()));
        await Agree(rematch);
        Assert.DoesNotContain((await Table.Create(Rematch(), Bob, Ann)).Id, new[] { table.Id, rematch.Id });
    }

    [Fact]
    public async Task Nobody_is_seated_in_a_rematch_without_a_fresh_wish_of_their_own_and_a_finished_game()
    {
        var table = await Table.Start([Ann, Bob]);
        await Agree(table);
        await AssertRefused();

        await Ann.Run("Forfeit", table.Game);
        await Ann.Run("SetRematchTag", new RematchTag(table.Id, Ann.PlayerId!, wantRematch: false));
        await Bob.Execute("SetRematchTag", new RematchTag(table.Id, Ann.PlayerId!, true)).Fails(ErrorCode.NotAuthorized);
        await AssertRefused();

        await Agree(table);
        // Both wishes stand again here, so only the two days that have passed can cause the
        // refusal.
        Server.Clock.Advance(TimeSpan.FromDays(2));
        await AssertRefused();

        async Task AssertRefused() => Assert.Equal(GameErrors.NoRematchAgreed, await Bob.Refusal("CreateGame", Rematch()));
    }

    private static async Task Agree(Table table)
    {
        foreach (var client in table.Seats)
            Assert.Equal("{}", await client.Run<string>("SetRematchTag", new RematchTag(table.Id, client.PlayerId!, true)));
    }

    /// <summary>
    /// Bob comes first because he hosts, which swaps the seats.
    /// </summary>
    private GameData Rematch() => Table.Request([Bob.PlayerId!, Ann.PlayerId!]);
}
