/*
 * Holds back the answer to a "health" call while the player escapes to the parties and comes back
 * to the candidates, then lets it through as a success or a failure; the menu must stay and no
 * alert may show.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Menus;

/// <summary>Find Game asks whether the server can be reached; a player who leaves meanwhile is not led on by the answer.</summary>
public sealed class FindGameProbeTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_probe_answered_after_the_player_left_and_came_back_neither_leads_on_nor_alerts(bool reachable)
    {
        var ann = server.Player("Ann");
        ann.OpenDashboard();
        ann.Main.MainMenu.MENU_STATE = MenuState.PlayOnline;
        ann.Main.MainMenu.selectMenu<ChooseYourPartyMenu>();
        var late = ann.HoldBack(call => call.Name == "health");
        ann.ChooseCandidate();
        ann.WaitWhileHeld(() => ann.Network.Calls("health").Count > 0, "the probe");

        ann.Press(Key.Escape);
        // Both the menu and the end of its animation are awaited before the next choice is made.
        ann.WaitWhileHeld(() => ann.OpenMenu is ChooseYourPartyMenu && ann.Get<AnimationGate>().IsIdle, "the party menu");
        ann.ChooseParty("Democrat");
        ann.WaitWhileHeld(() => ann.OpenMenu is ChooseYourCandidateMenu && ann.Get<AnimationGate>().IsIdle, "the candidates");

        ann.LetThrough(late, answered: reachable);
        // The log line proves that the late answer did arrive; without it, an unchanged menu could
        // just mean that it was still on its way.
        Assert.True(ann.HasLogged(reachable ? "Connection test done in " : "Connection test error: "));
        Assert.IsType<ChooseYourCandidateMenu>(ann.OpenMenu);
        Assert.False(ann.Modal.IsActive);
    }
}
