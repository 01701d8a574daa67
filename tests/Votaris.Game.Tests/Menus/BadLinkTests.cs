/*
 * Opens links from which no game can be joined and checks that the player is told so at once,
 * without a question to the server. Two tests hand the link to a running game, the third has it
 * waiting as the launch link. All of them answer the "Not a game link" dialog and then look at the
 * calls to GetGameInfo, which must be none.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Menus;

public sealed class BadLinkTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Covers path tricks, overlong text, a space, half a code and no code at all. The last entry
    /// has a well-formed code but sits on another site than the one set in the test.
    /// </summary>
    public static TheoryData<string> NoGameCodes =>
    [
        "votaris://%00../../x",
        "votaris://" + new string('a', 10_000),
        "votaris://amber-falcon-" + new string('x', 9_980),
        "https://example.org/join?game=../../loginDetails",
        "https://example.org/amber falcon",
        "votaris://amber",
        "votaris://",
        "https://elsewhere.example/amber-falcon",
    ];

    [Theory]
    [MemberData(nameof(NoGameCodes))]
    public void A_link_that_holds_no_game_code_is_refused_at_once_as_such_for_guests_and_players_alike(string link)
    {
        var settings = new GameSettings { WebSiteAddress = "https://example.org" };
        // The guest and the logged-in player each get the link, since both must be refused alike.
        foreach (var game in new[] { server.Guest(new() { Settings = settings }), server.Player("Ann", new() { Settings = settings }) })
        {
            game.App.OpenLink(link);

            Assert.Contains("game code", game.Answer("OK", "Not a game link"));
            // Gives a late dialog or request time to appear before the checks that there is none.
            game.Wait(2);
            Assert.False(game.Modal.IsActive);
            Assert.Empty(game.Network.Calls("GetGameInfo"));
            Assert.Null(game.Main.Matchmaking.LaunchGameId);
            Assert.IsType<GameSelectMenu>(game.OpenMenu);
        }
    }

    [Theory]
    [InlineData(null, "none is set: webSiteAddress in settings.json names it")]
    [InlineData("https://example.org", "another web site than the game's, https://example.org")]
    public void A_web_link_of_no_site_that_the_game_knows_says_which_site_it_takes_and_the_code_to_enter(string? site, string why)
    {
        var game = server.Guest(new() { Settings = new() { WebSiteAddress = site } });
        // The code itself is fine here and only the site is unknown, so the message must repeat
        // the code for entering by hand.
        game.App.OpenLink("https://votaris.example/AMBER-FALCON");

        string said = game.Answer("OK", "Not a game link");
        Assert.Contains(why, said);
        Assert.Contains("enter its game code AMBER-FALCON under Join game in Ongoing games", said);
        Assert.Empty(game.Network.Calls("GetGameInfo"));
    }

    [Fact]
    public void A_bad_link_that_starts_the_game_is_refused_once_it_has_loaded()
    {
        // The bare start comes first because the link has to be in the settings when the game
        // launches.
        var game = server.Guest(GameServer.Bare).Restart(same => same with
        {
            WithoutScreens = false,
            Settings = new() { LaunchLink = "votaris://%00../../x" },
        });

        // Answered before the splash is passed, so the refusal must not wait for the menu.
        game.Answer("OK", "Not a game link");

        Assert.IsType<GameSelectMenu>(game.PassSplash().OpenMenu);
        Assert.False(game.Modal.IsActive);
        Assert.Empty(game.Network.Calls("GetGameInfo"));
    }
}
