/*
 * Runs the character library against an in-process game server, a forged catalogue or no server at
 * all, and checks which candidates it ends up holding and in what order. Most tests start a game
 * through GameServer or GameDriver, bend its network with Drops, Forges or IsDown, and then run a
 * fetch to its end. Fetch is the shared way to load and read back ids, and Answer replaces the
 * reply to one named call. The expected lists derive from the built-in content, so new candidates
 * need no edits here.
 */
using Votaris.Game.Menus;
using Votaris.Protocol;
using Votaris.Rules.Content;

namespace Votaris.Game.Tests.Services;

public sealed class LibraryTests : IDisposable
{
    /// <summary>
    /// Ids in the order of the built-in content, which is also the expected order when no
    /// popularity or server catalogue changes it. The tests index up to 20, so at least 21
    /// candidates are needed.
    /// </summary>
    private static readonly string[] Shipped = [.. GameContent.BuiltIn.Candidates.Select(candidate => candidate.id)];

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so selection counts made in
    /// one test do not reach the next.
    /// </summary>
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_most_chosen_candidates_come_first_and_fetching_again_repeats_nobody()
    {
        var ann = server.Player("Ann", GameServer.Bare);
        var guest = server.Guest(GameServer.Bare);
        Assert.False(guest.Library.HasCharactersLoaded);
        Assert.Equal(Shipped, Fetch(guest));

        // Candidate 20 is chosen by Ann and by the guest, candidate 3 by Ann alone, so the counts
        // are 2 and 1. Both games must finish their calls before the fetch, or the server may
        // still lack a vote.
        ann.Main.Analytics.SignalSelectedCandidate(Shipped[3]);
        ann.Main.Analytics.SignalSelectedCandidate(Shipped[20]);
        guest.Library.OnCandidateSelected(Shipped[20]);
        ann.FinishCalls();
        guest.FinishCalls();

        // The rest keep their shipped order. Because this is the guest's second fetch, comparing
        // the whole list also catches candidates that were appended twice.
        Assert.Equal([Shipped[20], Shipped[3], .. Shipped.Except([Shipped[3], Shipped[20]])], Fetch(guest));
        Assert.Equal(GameContent.BuiltIn.Bundles, guest.Library.CandidateBundles);
        Assert.Equal(guest.Library.Candidates[0].partyName, guest.Library.GetParties()[0]);
        // An empty id gives null, while an id that matches nobody gives the shared
        // unknownCandidate object. Bundles have no such placeholder.
        Assert.Null(guest.Library.GetCandidate(""));
        Assert.Same(guest.Library.unknownCandidate, guest.Library.GetCandidate("nobody"));
        Assert.Null(guest.Library.GetCandidateBundle("nothing"));
    }

    [Fact]
    public void Offline_the_library_holds_that_servers_last_catalogue_without_what_this_version_lacks()
    {
        var game = server.Guest(GameServer.Bare);
        // Taken before the forged catalogue arrives, so that the comparison at the end can show
        // that the checksum followed the cached catalogue.
        string shippedChecksum = game.Library.CachedCRC;
        // Two of the five entries should survive, in the server's order: Shipped[2] and
        // Shipped[1]. The path-like id has no content here, the bundle is unknown, and Shipped[0]
        // is listed as a hat and not as a character.
        Answer(game, "GetCatalogItems", new GetCatalogItemsResult(
        [
            new(Shipped[2], "character"), new("../preferences", "character"), new("outsiders", "bundle"),
            new(Shipped[0], "hat"), new(Shipped[1], "character"),
        ]));

        List<float> progress = [];
        game.Finish((done, error) => game.Library.FetchCandidates(progress.Add, done, error));
        Assert.Equal([0.25f, 0.5f, 0.5f, 0.5f], progress);
        Assert.True(game.HasLogged("Error loading candidate: ../preferences"));

        game = game.Restart();
        // With the network down after a restart, the list can come from nothing but what the
        // previous run stored on the device.
        game.Network.IsDown = true;
        Assert.Equal([Shipped[2], Shipped[1]], Fetch(game));
        Assert.NotEqual(shippedChecksum, game.Library.CachedCRC);

        // The cache belongs to the server it came from. After a switch to another address the
        // stored catalogue is passed over, and the shipped one is used.
        game = game.Restart(same => same with { Settings = new() { Server = new("https://elsewhere.example") } });
        game.Network.IsDown = true;
        Assert.Equal(Shipped, Fetch(game));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[{\"ItemId\":")]
    public void Without_a_readable_cache_the_shipped_catalogue_is_there_to_play_with(string? cache)
    {
        using var game = GameDriver.Bare();
        // The null case leaves the key unset, and the other case stores JSON that breaks off in
        // the middle. Both must still count as having characters cached.
        if (cache is not null)
            game.Main.Preferences.SetString(CharactersLibrary.CACHE_CATALOG_KEY, cache);

        Assert.True(game.Library.AreAnyCharactersCached);
        Assert.Equal(Shipped, Fetch(game));
    }

    [Fact]
    public void Playing_offline_gets_its_candidates_even_in_a_development_build_whose_probe_never_fails()
    {
        using var game = GameDriver.Bare(new() { Development = true });
        // The first and last callbacks fail the test; the one between them makes the guest the
        // current profile, which the offline game then plays with.
        game.User.LoginGuestUser(game.User.DeviceId, _ => Assert.Fail("Signed in"), guest => game.User.CurrentUserProfile = guest,
            failure => Assert.Fail(failure.ErrorMessage));
        game.Click("Play Offline");
        game.WaitUntil(() => game.User.IsPlayingOffline);

        Assert.Equal(Shipped, Fetch(game));
    }

    [Theory]
    [InlineData("GetCharactersPopularity", "Catalog Character Popularity error: Cannot resolve destination host")]
    [InlineData("GetCatalogItems", "Catalog error: ServiceUnavailable: Cannot resolve destination host")]
    public void A_failed_fetch_says_which_call_failed_and_leaves_the_library_alone(string call, string expected)
    {
        // The library is filled beforehand, so the count at the end shows that a failed fetch did
        // not empty it.
        var game = server.Guest(GameServer.Bare).UseBuiltInContent();
        game.Network.Drops = sent => sent.Name == call;

        Assert.Equal(expected, game.Failure((done, error) => game.Library.FetchCandidates(null, done, error)));
        Assert.Equal(Shipped.Length, game.Library.Candidates.Count);
    }

    [Fact]
    public void A_server_that_stays_silent_counts_as_offline_after_four_seconds()
    {
        var game = server.Guest(GameServer.Bare);
        var silence = new TaskCompletionSource<object>();
        // Each call gets the same task, which is not completed, so the game sees neither an answer
        // nor an error. WaitsForWork is off while that task is pending.
        game.Network.Forges = _ => silence.Task;
        game.WaitsForWork = false;

        // Assert.Fail as the error callback means that silence has to end in a loaded library and
        // not in a reported failure.
        game.Library.FetchCandidates(null, () => { }, Assert.Fail);
        game.Wait(3.9);
        Assert.False(game.Library.HasCharactersLoaded);

        // 3.9 seconds have passed without a result; another 0.2 makes 4.1 and crosses the limit.
        // Waiting for work is switched on again before the step, so that the loading this sets off
        // can finish.
        game.Clock.Advance(TimeSpan.FromSeconds(0.2));
        game.WaitsForWork = true;
        game.Step();
        Assert.True(game.Library.HasCharactersLoaded);
    }

    /// <summary>
    /// Returning null for other names leaves those calls unforged. Setting Forges replaces an
    /// earlier forgery on the same game.
    /// </summary>
    private static void Answer(GameDriver game, string name, object answer) =>
        game.Network.Forges = call => call.Name == name ? Task.FromResult(answer) : null;

    /// <summary>
    /// The ids are a lazy query over the candidates present after the fetch. Callers compare them
    /// at once; keep a copy if another fetch is to follow.
    /// </summary>
    private static IEnumerable<string> Fetch(GameDriver game)
    {
        game.Finish((done, error) => game.Library.FetchCandidates(null, done, error));
        return game.Library.Candidates.Select(candidate => candidate.id);
    }
}
