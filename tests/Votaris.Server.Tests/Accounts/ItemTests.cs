/*
 * Tests the running mates players choose, which are stored as inventory items, and the catalogue
 * with its count of chosen candidates. Choices go in through script calls and are read back
 * through the inventory or the popularity list, so both ends of the path are covered.
 */
using Votaris.Protocol;
using Votaris.Rules.Content;

namespace Votaris.Server.Tests.Accounts;

public sealed class ItemTests
{
    private const string Teague = "marisol-teague", Crane = "walter-hollis-crane", Achebe = "desmond-achebe";

    [Fact]
    public async Task Each_candidate_has_one_running_mate_record_and_a_guest_is_known_by_the_session()
    {
        await using var server = await TestServer.Start();
        // Both guests count as "GUEST" in the arguments, so only the session can tell whose record
        // is written.
        var (guest, other) = (await server.Guest(), await server.Guest());

        await guest.Run("SetVP", new SetVPArguments("GUEST", Teague, Crane));
        await guest.Run("SetVP", new SetVPArguments("GUEST", Crane, Achebe));
        // An empty running mate clears the choice but keeps the record.
        await guest.Run(
            "SetVP", new CloudScriptArguments { ["playerId"] = "GUEST", ["characterId"] = Teague, ["vpId"] = "" }.ToJson());

        var items = (await guest.Call(Operations.GetUserInventory, new())).Inventory;
        Assert.All(items, item => Assert.Equal("vp_credit", item.ItemId));
        // Three calls leave two records: the third changed Teague's in place, which also keeps its
        // position before Crane's.
        Assert.Equal(
            [$$"""{"character_id":"{{Teague}}","vpId":""}""", $$"""{"character_id":"{{Crane}}","vpId":"{{Achebe}}"}"""],
            items.Select(item => item.CustomData!["Data"]));
        Assert.Empty((await other.Call(Operations.GetUserInventory, new())).Inventory);
    }

    [Fact]
    public async Task A_running_mate_must_be_another_known_candidate_chosen_for_oneself()
    {
        await using var server = await TestServer.Start();
        var (ann, bob) = (await server.Register("Ann"), await server.Register("Bob"));

        await ann.Run("SetVP", new SetVPArguments(bob.PlayerId, Teague, Crane)).Fails(ErrorCode.NotAuthorized);
        // "GUEST" is accepted from a guest only; a registered player must give their own id.
        await ann.Run("SetVP", new SetVPArguments("GUEST", Teague, Crane)).Fails(ErrorCode.NotAuthorized);
        // In turn: a candidate as their own mate, an unknown mate, and an unknown candidate.
        foreach (var (candidate, mate) in new[] { (Teague, Teague), (Teague, "nobody"), ("nobody", Crane) })
            await ann.Run("SetVP", new SetVPArguments(ann.PlayerId, candidate, mate)).Fails(ErrorCode.InvalidParams);

        Assert.Empty((await ann.Call(Operations.GetUserInventory, new())).Inventory);
        Assert.Empty((await bob.Call(Operations.GetUserInventory, new())).Inventory);
    }

    [Fact]
    public async Task The_catalogue_names_every_candidate_and_bundle_and_each_choice_is_counted()
    {
        await using var server = await TestServer.Start();
        var guest = await server.Guest();
        Task Choose(string id) => guest.Run("UpdateCharacterPopularity", new CharacterPopularityArguments("GUEST", id));

        // Thirteen choices arrive at once, so an increment lost between two of them would show as
        // fewer than 12 for Crane.
        await Task.WhenAll(Enumerable.Repeat(Crane, 12).Append(Achebe).Select(Choose));
        await Choose("nobody").Fails(ErrorCode.InvalidParams);
        var catalogue = (await guest.Call(Operations.GetCatalogItems, new()))
            .Catalog.ToLookup(item => item.ItemClass, item => item.ItemId);
        var popularity = await guest.Run<List<CharacterPopularity>>("GetCharactersPopularity");

        Assert.Equal(GameContent.BuiltIn.Candidates.Select(candidate => candidate.id), catalogue["character"]);
        Assert.Equal(GameContent.BuiltIn.Bundles.Select(bundle => bundle.id), catalogue["bundle"]);
        // The list follows the catalogue's order and includes candidates nobody has chosen, which
        // is why the next check filters on the count.
        Assert.Equal(catalogue["character"], popularity.Select(entry => entry.CharacterId));
        Assert.Equal(
            [new(Achebe, 1), new(Crane, 12)],
            popularity.Where(entry => entry.TimesChosen > 0).OrderBy(entry => entry.TimesChosen));
    }
}
