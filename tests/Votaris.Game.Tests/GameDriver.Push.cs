/*
 * Taps the in-game push banner by a click at its card's screen position, once the card's parent
 * has come to rest at Y 0.
 */
using Votaris.Game.Online;

namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    public PushNotificationManager Push => Get<PushNotificationManager>();

    public UINotification Banner => Get<UINotification>();

    /// <summary>Waits until a push's banner has slid in.</summary>
    public void WaitForBanner() => WaitUntil(() => Banner.IsPresented && Banner.Card.Parent!.Position.Y == 0);

    public void TapBanner()
    {
        WaitForBanner();
        ClickAt(Banner.Card.ScreenPosition);
    }
}
