/*
 * Checks what InventoryManager makes of the items a player owns: the running mate chosen for a
 * candidate, tournament entries, and the candidates allowed on a map. Most tests sign in to a
 * GameServer, change something through a callback call run by Finish or Failure, and then ask the
 * manager for the result. Running mates are stored as items with JSON data, which is why one test
 * feeds in damaged records.
 */
using Votaris.Game.Account;
using Votaris.Protocol;
using Votaris.Rules.Content;

namespace Votaris.Game.Tests.Services;

public sealed class InventoryTests
{
    private const string Teague = "marisol-teague";

    /// <summary>
    /// The first built-in candidate who may be vice president, other than Teague, so that the tests
    /// are not tied to one more name in the content.
    /// </summary>
    private static readonly string Mate =
        GameContent.BuiltIn.Candidates.First(candidate => candidate is { canBeVicePresident: true, id: not Teague }).id;

    [Fact]
    public void A_running_mate_follows_the_player_to_another_device_until_it_is_cleared()
    {
        using var server = new GameServer();
        var home = server.Player("Ann", GameServer.Bare).UseBuiltInContent();
        var inventory = home.Get<InventoryManager>();
        home.Finish((done, error) => inventory.SetVP(Teague, Mate, done, error));
        Assert.Equal(Mate, inventory.GetVPCandidate(Teague)?.id);
        // The pairing goes one way: the mate does not get Teague in return.
        Assert.Null(inventory.GetVPCandidate(Mate));

        // An unknown candidate is refused, and the earlier choice must survive the refusal.
        home.Failure((done, error) => inventory.SetVP(Teague, "nobody", done, error));
        Assert.Equal(Mate, inventory.GetVPCandidate(Teague)?.id);

        // A second device starts with nothing of its own, so the mate it finds after the login
        // must have come from the server. Logging out must forget it again.
        var away = server.Start(GameServer.Bare).UseBuiltInContent();
        away.LogIn("Ann");
        Assert.Equal(Mate, away.Get<InventoryManager>().GetVPCandidate(Teague)?.id);
        away.LogOut();
        Assert.Null(away.Get<InventoryManager>().GetVPCandidate(Teague));

        home.Finish((done, error) => inventory.SetVP(Teague, "", done, error));
        Assert.Null(inventory.GetVPCandidate(Teague));
    }

    [Fact]
    public void A_tournament_takes_the_entry_with_the_right_code_only()
    {
        // A copy of the default tournament with a known code; the id stays the same, so it can be
        // used for both entries below.
        var tournament = TitleData.Default.Tournament! with { signupCode = "sesame" };
        using var server = new GameServer(options => options.TitleData["tournament"] = ProtocolJson.Write(tournament));
        var ann = server.Player("Ann", GameServer.Bare);
        var inventory = ann.Get<InventoryManager>();

        string refusal = ann.Failure((done, error) => inventory.AddTournametEntry(tournament.id, done, error, "barley"));
        Assert.Equal(CompetitionErrors.IncorrectSignupCode, refusal);

        ann.Finish((done, error) => inventory.AddTournametEntry(tournament.id, done, error, "sesame"));
        // Fetches the inventory anew before it is checked. One single item proves both that the
        // right code gave a ticket and that the refused try left none.
        ann.Finish(inventory.GetUserInventory);
        Assert.Equal(TournamentTicket.ItemClass, Assert.Single(inventory.CachedInventory).ItemClass);
    }

    [Fact]
    public void The_first_sound_record_of_a_candidate_decides()
    {
        using var server = new GameServer();
        var game = server.Player("Ann", GameServer.Bare).UseBuiltInContent();
        var inventory = game.Get<InventoryManager>();
        // The order of the records is the point. Those with no data, broken JSON, a null, an array
        // or no vpId are passed over, as is the one for an unknown candidate. The first usable one
        // names Mate, and the later one with an empty vpId must not undo it.
        GetUserInventoryResult stored = new(
        [
            new("vp_credit", null, null),
            Item("{"), Item("null"), Item("[1]"),
            Item($$"""{ "character_id": "{{Teague}}" }"""),
            Item($$"""{ "character_id": "{{Teague}}", "vpId": "nobody" }""") with { ItemId = "other" },
            Item($$"""{ "character_id": "{{Teague}}", "vpId": "{{Mate}}" }"""),
            Item($$"""{ "character_id": "{{Teague}}", "vpId": "" }"""),
        ]);
        // Only the inventory call gets the made-up answer; for other calls the function returns
        // null.
        game.Network.Forges = call => call.Name == "GetUserInventory" ? Task.FromResult<object>(stored) : null;
        game.Finish(inventory.GetUserInventory);

        Assert.Equal(Mate, inventory.GetVPCandidate(Teague)?.id);

        static ItemInstance Item(string data) => new("vp_credit", null, new() { ["Data"] = data });
    }

    [Theory]
    [InlineData(MapIds.Classic, Parties.Democrat, 7)]
    [InlineData(MapIds.Primary, Parties.Democrat, 6)]
    [InlineData(MapIds.PrimaryRep, Parties.Democrat, 0)]
    [InlineData(MapIds.PrimaryRep, Parties.NoLabel, 1)]
    public void A_primary_is_open_only_to_those_with_its_support(string mapId, string party, int count)
    {
        using var game = GameDriver.Bare().UseBuiltInContent();

        // The counts come from the built-in content, so adding a candidate or changing one's party
        // there can change them. The row with 0 also makes sure that HasCandidatesThatCanPlay
        // answers false for an empty list.
        Assert.Equal(count, game.Get<InventoryManager>().GetCandidatesThatCanPlay(mapId, party).Count);
        Assert.Equal(count > 0, game.Get<InventoryManager>().HasCandidatesThatCanPlay(mapId, party));
    }
}
