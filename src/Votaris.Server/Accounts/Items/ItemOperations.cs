/*
 * Serves the shipped catalogue, the caller's inventory and the count of how often each candidate
 * is chosen. Both writes first check that the caller acts for themselves and that the candidate
 * exists, and only then go to the database. A running mate is kept as an inventory item, so it
 * comes back to the client with the inventory.
 */
using Votaris.Protocol;
using Votaris.Rules.Content;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>The catalogue of candidates, how often each is chosen, and the inventory with its running mates.</summary>
internal sealed class ItemOperations(Database db, InventoryStore inventory) : IApiModule
{
    private static GameContent Content => GameContent.BuiltIn;

    public void Map(ApiRegistry api)
    {
        api.Operation(Operations.GetCatalogItems, (_, _) => Task.FromResult(new GetCatalogItemsResult([.. CatalogItem.Shipped])));
        api.Operation(Operations.GetUserInventory, async (caller, _) =>
            new GetUserInventoryResult(await db.Read(sql => inventory.List(sql, caller.PlayerId))));
        api.Function<SetVPArguments>(FunctionNames.SetVP, SetRunningMate);
        api.Function<CharacterPopularityArguments>(FunctionNames.UpdateCharacterPopularity, CountChoice);
        api.Function(FunctionNames.GetCharactersPopularity, _ => GetPopularity());
    }

    private async Task<object?> SetRunningMate(Caller caller, SetVPArguments arguments)
    {
        caller.RequireSelf(arguments.playerId);
        var candidate = CandidateChoice.Known(arguments.characterId);
        // An empty id stands for no running mate and is stored like any other choice; an
        // unsuitable one throws here, before anything is written.
        var record = new RunningMateRecord(candidate.id, CandidateChoice.RunningMate(candidate, arguments.vpId));

        const string Item = RunningMateRecord.ItemId;
        // The slot is the candidate's id, so each candidate keeps a running mate of its own, and
        // choosing again for the same candidate replaces the stored data.
        await db.Write(AccountStore.LockOf(caller.PlayerId), tx =>
            inventory.Put(tx, caller.PlayerId, Item, itemClass: Item, slot: record.CharacterId, ProtocolJson.Write(record)));
        return null;
    }

    private async Task<object?> CountChoice(Caller caller, CharacterPopularityArguments arguments)
    {
        caller.RequireSelf(arguments.PlayerId);
        var id = CandidateChoice.Known(arguments.characterItemId).id;
        // One statement inserts or adds and returns the new count: the first choice of a candidate
        // gives 1, the next gives 2.
        return Popularity(id, await db.Write($"popularity:{id}", tx => tx.First<long>(
            """
            INSERT INTO CandidatePopularity (CharacterId, TimesChosen) VALUES (@id, 1)
            ON CONFLICT (CharacterId) DO UPDATE SET TimesChosen = CandidatePopularity.TimesChosen + 1
            RETURNING TimesChosen
            """,
            new { id })));
    }

    /// <summary>Every candidate, in catalogue order: the client keeps that order among equal counts.</summary>
    private async Task<object?> GetPopularity()
    {
        var rows =
            await db.Read(sql => sql.Query<(string Id, long Times)>("SELECT CharacterId, TimesChosen FROM CandidatePopularity"));
        var times = rows.ToDictionary();
        // A candidate has no row until first chosen, and then counts as 0; a row whose id is not
        // among the candidates is left out.
        return Content.Candidates.Select(candidate => Popularity(candidate.id, times.GetValueOrDefault(candidate.id))).ToList();
    }

    /// <summary>
    /// The stored count is a long and the answer an int, so 3,000,000,000 is given as 2,147,483,647
    /// instead of wrapping to a negative number.
    /// </summary>
    private static CharacterPopularity Popularity(string id, long times) => new(id, int.CreateSaturating(times));
}
