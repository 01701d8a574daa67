/*
 * Checks that the placeholder advertisement appears only while the developer switch in AdsModel is
 * on. The button calls ShowAdIfEnabled, so the same click is tried before the switch is turned on,
 * while it is on, and after it is off again.
 */
using Votaris.Game.Account;

namespace Votaris.Game.Tests.Services;

public sealed class AdsTests
{
    private const string Ad = "Test advertisement";

    [Fact]
    public void An_ad_covers_the_screen_only_while_a_developer_has_turned_ads_on()
    {
        using var game = GameDriver.Bare();
        var ads = game.Get<AdsModel>();
        var play = new PrimaryButton("Play", ads.ShowAdIfEnabled) { Width = 200, Anchor = Anchor.TopLeft };
        game.Load(new Layer { SortOrder = SortOrders.Menus, Children = [play] });
        game.Click(play);
        game.Wait(1);
        Assert.False(game.HasLogged("LoadAndShowAd"));

        ads.EnableAdsForDevBuilds();
        game.Click(play);
        game.WaitFor(Ad);
        game.Wait(0.5);
        Assert.False(game.CanClick(play));
        game.SnapshotInEveryShape("account/placeholder-ad");

        // Asks for a second ad while the first is open. It gets ready but fails to show, and the
        // first one stays up to be clicked and closed.
        ads.LoadAndShowAd();
        game.Click(Ad);
        game.Press(Key.Escape);
        Assert.False(game.Shows(Ad));
        // Each event is logged as a name between a prefix and a suffix: InterstitialOnAdReadyEvent
        // splits into an empty word, Ready and another empty word. The pattern lets only such
        // three-part lines through.
        Assert.Equal(
            ["Ready", "Opened", "ShowSucceeded", "Ready", "ShowFailed", "Clicked", "Closed"],
            game.Logged
                .Select(line => line.Message.Split(["InterstitialOnAd", "Event"], default))
                .Where(words => words is ["", _, _])
                .Select(words => words[1]));

        ads.DisableAdsForDevBuilds();
        game.Click(play);
        game.Wait(1);
        Assert.False(game.Shows(Ad));
    }
}
