using System.Text.Json.Nodes;
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Games;
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Games;

/// <summary>A game stored while its record still held the right answers of its debates, which nobody may read there.</summary>
public sealed class StoredDebateKeyTests : GameTests
{
    private static readonly Debate Keyed =
        new() { TurnNumber = 2, Questions = TitleData.Default.DebateQuestions[..4], Reward = 500_000, Timer = 60 };

    [Fact]
    public async Task Its_record_is_shown_without_the_key_also_before_it_changes_and_once_it_has_ended()
    {
        var table = await Table.Start([Ann, Bob]);
        await StoreWithKey(table);
        await AssertSealed();

        // Ended, it never changes again: a finished game's record would otherwise give the key of its questions for good.
        await Bob.Run("Forfeit", table.Game);
        await StoreWithKey(table);
        Assert.True((await table.Record()).IsGameCompleted());
        await AssertSealed();

        async Task AssertSealed()
        {
            foreach (var viewer in new[] { Ann, Bob, Cyd })
            {
                GameData[] views =
                [
                    await viewer.Run<GameData>("GetGameInfo", table.Game),
                    await viewer.Run<GameData>("QueryGameInfo", table.Game),
                    await viewer.Run<GameData>("PollForChanges", new PollForChangesArguments(Table.ClientVersion, table.Id, 0)),
                ];
                var debates = views.SelectMany(view =>
                    view.PlayerData.Values.SelectMany(player => player.Debates).Concat(view.LevelData.Debates));
                Assert.All(
                    debates,
                    debate => Assert.Equal(ProtocolJson.Write(Keyed.Sealed()), ProtocolJson.Write(debate)));
            }
        }
    }

    // As a server before the key was kept in the ledger stored it: in the record, the players' finished debates too.
    private async Task StoreWithKey(Table table) => await Server.Get<Database>().Write(GameStore.LockOf(table.Id), async tx =>
    {
        var record = JsonNode.Parse((await tx.First<string>("SELECT Record FROM Games WHERE GameId = @Id", table))!)!;
        var ledger = JsonNode.Parse((await tx.First<string>("SELECT Ledger FROM Games WHERE GameId = @Id", table))!)!;
        record["LevelData"]!["Debates"] = JsonNode.Parse(ProtocolJson.Write(new[] { Keyed }));
        foreach (var (_, player) in record["PlayerData"]!.AsObject())
            player!["Debates"] = JsonNode.Parse(ProtocolJson.Write(new[] { Keyed }));
        ledger.AsObject().Remove("Debates");
        await tx.Execute(
            "UPDATE Games SET Record = @record, Ledger = @ledger WHERE GameId = @Id",
            new { table.Id, record = record.ToJsonString(), ledger = ledger.ToJsonString() });
    });
}
