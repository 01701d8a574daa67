/*
 * Follows a game link while the "health" call first fails and then goes unanswered, and checks
 * that both end in the same alert while the log tells them apart.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Menus;

public sealed class ConnectivityProbeTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_probe_of_a_link_logs_what_failed_and_ends_a_request_that_outlasts_its_limit()
    {
        var host = server.Player("Host", GameServer.Bare);
        // The link stands on the last line of the invitation text, so the split keeps only that
        // line.
        string link = host.Flags.GameInviteText(host.HostGame().SharedGroupId!).Split('\n')[^1];
        var ann = server.Player("Ann");
        ann.OpenDashboard();

        ann.Network.Drops = call => call.Name == "health";
        ann.App.OpenLink(link);
        ann.Answer("Cancel", "Connection error");
        Assert.True(ann.HasLogged("Connection test error: The test has cut the wire."));
        // No timeout may be logged yet; otherwise the line found at the end would not prove that
        // the unanswered probe ran out.
        Assert.False(ann.HasLogged("Timeout"));
        ann.WaitForMenu<GameSelectMenu>();

        // A server that takes the request and never answers.
        ann.Network.Drops = null;
        // Nothing completes this task, so only the probe's own limit can end the wait.
        ann.Network.Forges = call => call.Name == "health" ? new TaskCompletionSource<object>().Task : null;
        ann.WaitsForWork = false;
        ann.App.OpenLink(link);
        ann.WaitWhileHeld(() => ann.Modal.IsAsking, "the probe to give up");
        ann.WaitsForWork = true;

        Assert.Equal("Internet connection is required to accept game invite", ann.Answer("Cancel", "Connection error"));
        Assert.True(ann.HasLogged("Timeout"));
        Assert.Single(ann.Network.Abandoned, call => call.Name == "health");
    }
}
