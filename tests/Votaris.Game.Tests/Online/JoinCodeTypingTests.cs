/*
 * Types a wrong code, half a code and then the missing half, using nothing but the keyboard once
 * the overlay is open.
 */
using Votaris.Game.Online;

namespace Votaris.Game.Tests.Online;

/// <summary>At a keyboard, the join-by-code overlay takes the typing again after each alert that leaves it open.</summary>
public sealed class JoinCodeTypingTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_wrong_or_half_typed_code_can_be_typed_again_without_a_click()
    {
        string gameId = server.Player("Host", GameServer.Bare).HostGame().SharedGroupId!;
        var ann = server.Player("Ann");
        ann.OpenPlayFriends();
        ann.Click("Join game");
        ann.Settle();

        ann.Type("no-such");
        ann.Press(Key.Enter);
        ann.Answer("OK", "Joining game error");
        ann.Settle();
        // The id has two parts joined by a hyphen, and this types the first alone. The erasing
        // that follows must not cost that part.
        ann.Type(gameId.Split('-')[0]);
        ann.Press(Key.Enter);
        ann.Press(Key.A, Modifiers.Control);
        ann.Press(Key.Backspace);
        ann.Press(Key.Enter);
        ann.Answer("OK", "Enter code");
        ann.Settle();

        // Typing the second part is enough for the code to be taken, so the first was kept and the
        // keyboard focus came back after the alert.
        ann.Type(gameId.Split('-')[1]);
        ann.Press(Key.Enter);
        ann.WaitUntil(() => !ann.Get<JoinGameOverlay>().IsVisible, what: "the code to be taken");
        Assert.False(ann.Modal.IsAsking);
    }
}
