/*
 * Follows invitation mails from the host's Inviter to the server's outbox and on to the game that
 * the link opens. It also calls the mail operation directly with altered requests, to show what
 * the server refuses and which text it sends in the end. The last test fixes the exact form of the
 * headers that the Inviter builds and the server reads.
 */
using System.Text.RegularExpressions;
using Votaris.Game.Menus;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Online;

public sealed class InvitationMailTests : IDisposable
{
    private const string Bob = "bob@example.com", Cat = "Cat@example.com";

    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Each_address_gets_a_mail_whose_link_opens_the_game()
    {
        var (host, bob) = (server.Player("Zoë&Co", GameServer.Bare), server.Player("Bob"));
        // The middle seat holds a placeholder and no address, so three invitees lead to two mails.
        var match = host.HostGameFor(Bob, "invite2", Cat);
        string id = match.SharedGroupId!;

        host.Get<Inviter>().InvitePlayers(match.Players, id);
        host.Step();

        var mails = server.Outbox();
        Assert.Equal([Bob, "cat@example.com"], mails.Select(mail => mail.To));
        Assert.Equal("Votaris Game Invitation!", mails[0].Subject);
        Assert.StartsWith("Zoë&Co is running", mails[0].Text);
        Assert.Contains(id.ToUpperInvariant(), mails[0].Text);
        Assert.Equal(4, host.AnalyticsEvents().Count(sent => sent.Name == "InviteSent"));

        // The link is taken from the mail's own text and followed as Bob would, up to the menu for
        // joining this very game.
        bob.App.OpenLink(Regex.Match(mails[0].Text, @"votaris://\S+").Value);
        bob.WaitForMenu<ChooseYourPartyMenu>();
        Assert.Equal((MenuState.JoinMultiPlayer, id), (bob.Main.MENU_STATE, bob.Main.Matchmaking.LaunchGameId));
    }

    [Fact]
    public void Only_the_host_mails_only_the_invitees_only_our_text_and_not_without_end()
    {
        var (ann, eve) = (server.Player("Ann", GameServer.Bare), server.Player("Eve", GameServer.Bare));
        string id = ann.HostGameFor(Bob).SharedGroupId!;
        // The headers carry a false host name and a foreign address. The server accepts them
        // further down but must fill in its own values, so neither may appear in a mail.
        var forged = InvitationMail.Substitutions("Your bank", id);
        forged[InvitationMail.UrlTag] = ["https://example.org/steal"];
        string headers = Inviter.BuildHeaders(forged);

        // Each request breaks one condition: the sender is not the host, the address was not
        // invited, the address contains line breaks, the template is another, the headers lack
        // their content.
        Assert.Equal(ErrorCode.NotAuthorized, Send(eve, Bob, headers));
        Assert.Equal(ErrorCode.NotAuthorized, Send(ann, Cat, headers));
        Assert.Equal(ErrorCode.InvalidEmailAddress, Send(ann, $"{Bob}\r\nBcc: {Cat}", headers));
        Assert.Equal(ErrorCode.InvalidParams, Send(ann, Bob, headers.Replace(InvitationMail.TemplateId, "other")));
        Assert.Equal(ErrorCode.InvalidParams, Send(ann, Bob, "{}"));
        Assert.Empty(server.Outbox());

        // Five mails pass and the sixth is refused. The refused requests above have not used up
        // any of the five.
        Assert.Equal(
            [.. Enumerable.Repeat(ErrorCode.Success, 5), ErrorCode.TooManyRequests],
            Enumerable.Range(0, 6).Select(_ => Send(ann, Bob, headers)).ToArray());
        Assert.All(server.Outbox(), mail => Assert.DoesNotMatch("bank|steal", mail.Text));

        // Brings success and refusal to one code, so that a series of calls can be compared as a
        // list.
        static ErrorCode Send(GameDriver game, string to, string headers) => game.Result<ErrorCode>((done, _) =>
            game.Main.Call(Operations.SendMail, new(to, headers), _ => done(ErrorCode.Success), refusal => done(refusal.Code)));
    }

    /// <summary>
    /// The text is compared character by character, so the order of keys, the escaped quotes and
    /// the absence of spaces all count. The id is in lower case in the link and in capitals as the
    /// code. Five dollar signs make five braces mark the inserted value, which leaves the shorter
    /// runs of braces as plain JSON.
    /// </summary>
    [Fact]
    public void The_headers_are_compact_json_in_a_fixed_order() => Assert.Equal(
        """{"sub":{"{challenger}":["\"Al\""],"{url}":["votaris://red-fox"],"{gameId}":["RED-FOX"]},"filters":{"templates":"""
        + $$$$$"""{"settings":{"enable":1,"template_id":"{{{{{Inviter.INVITE_TEMPLATE}}}}}"}}}}""",
        Inviter.BuildHeaders(InvitationMail.Substitutions("\"Al\"", "red-fox")));
}
