/*
 * Fills a game's id into each form of link, opens it as a second player and expects the choice of
 * party for that very game. A separate test sends a malformed link while a question is open during
 * a match, and checks that the two are answered in turn and the match goes on.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Menus;

/// <summary>Every form in which a game's link reaches a player still opens that game, and a bad one takes nothing away.</summary>
public sealed class GameLinkFormTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// {0} stands for the id as the host has it and {1} for the id in capitals. The web hosts must
    /// match the addresses that the test puts in its settings.
    /// </summary>
    public static TheoryData<string> Forms =>
    [
        "votaris://{0}",
        "VOTARIS://{1}",
        "votaris://{0}/",
        "https://invite.example/join?game={0}",
        "https://invite.example/join?game={1}",
        "https://invite.example/join?game={0}&from=mail",
        "https://invite.example/join?game={0}/",
        "https://votaris.example/{0}",
        "https://votaris.example/{1}",
        "https://votaris.example/{0}/",
        "HTTPS://VOTARIS.EXAMPLE/{1}",
    ];

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_link_of_any_form_the_game_writes_or_a_mail_program_changes_opens_its_game(string form)
    {
        var host = server.Player("Host", GameServer.Bare);
        string id = host.HostGame().SharedGroupId!;
        var settings = new GameSettings { WebSiteAddress = "https://votaris.example", InvitationAddress = "https://invite.example/join" };
        var ann = server.Player("Ann", new() { Settings = settings });

        ann.App.OpenLink(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, id, id.ToUpperInvariant()));

        ann.WaitForMenu<ChooseYourPartyMenu>();
        // The id must come out in the host's own spelling, even from a link in capitals.
        Assert.Equal(id, ann.Main.Matchmaking.LaunchGameId);
        Assert.All(ann.Network.Calls("GetGameInfo"), call => Assert.Contains($"\"{id}\"", call.Body));
    }

    [Fact]
    public void A_bad_link_waits_for_the_question_on_screen_to_be_answered()
    {
        using var game = GameDriver.InMatch();
        game.App.OpenLink("votaris://amber-falcon");
        game.WaitForAlert("Accept invite");

        game.App.OpenLink("votaris://%00../../x");
        game.Wait(1);
        // The order of the answers is the check: the invitation is still the question on screen,
        // and the alert about the bad link comes only after it.
        game.Answer("Cancel", "Accept invite");
        game.Answer("OK", "Not a game link");

        Assert.Null(game.Main.Matchmaking.LaunchGameId);
        Assert.True(game.Main.IsGameLoaded);
        Assert.False(game.Modal.IsActive);
    }
}
