/*
 * Follows one player whose session has ended through two retries of the leagues screen. The first
 * sign-in is held back until the player is on the dashboard again and then fails, which must stay
 * silent there; the second goes through, and the leagues are read.
 */
using Votaris.Game.Competition;
using Votaris.Game.Menus;
using Votaris.Game.Online;

namespace Votaris.Game.Tests.Competition;

/// <summary>Leagues that could not be read without a session are read again after signing in once more.</summary>
public sealed class LeaguesRetryTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_retry_whose_sign_in_fails_after_the_player_went_home_raises_no_alert_there_and_one_that_stays_reads_them()
    {
        var ann = server.Player("Ann");
        ann.OpenDashboard();
        ann.Get<BackendConnection>().EndSession();
        ann.Click("Leagues");
        ann.WaitForMenu<LeaguesMenu>();
        ann.Answer("OK", "Loading leagues error");

        var late = ann.HoldBack(IsSignIn);
        ann.Click("Try again");
        // The sign-in must have gone out before Escape, or there would be no late failure to test.
        ann.WaitWhileHeld(() => ann.Network.Sent.Any(IsSignIn), "the sign-in");
        ann.Press(Key.Escape);
        ann.WaitWhileHeld(() => ann.OpenMenu is GameSelectMenu && ann.Get<AnimationGate>().IsIdle, "the dashboard");
        ann.LetThrough(late);
        Assert.False(ann.Modal.IsActive);
        Assert.IsType<GameSelectMenu>(ann.OpenMenu);

        // HoldBack left its rule in place and its task has already failed, so without this reset
        // the second retry's sign-in would fail at once too.
        ann.Network.Forges = null;
        ann.Click("Leagues");
        ann.WaitForMenu<LeaguesMenu>();
        ann.Answer("OK", "Loading leagues error");
        ann.Click("Try again");
        ann.FinishCalls();
        ann.Settle();
        Assert.True(ann.User.IsUserLoggedIn() && !ann.User.IsOfflineMode());
        Assert.False(ann.Modal.IsActive);
        Assert.False(ann.Shows("Your leagues could not be loaded."));
    }

    private static bool IsSignIn(SentCall call) => call.Name.StartsWith("Login", StringComparison.Ordinal);
}
