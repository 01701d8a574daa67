using static Votaris.Game.Util.NamedEvent;

namespace Votaris.Game.Tests.Util;

public sealed class NamedEventTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Listeners_hear_once_and_in_order_until_they_leave_or_are_destroyed()
    {
        var listeners = "abcd".Select(name => Listen($"{name}", SigSpend_Update)).ToList();
        listeners[0].ListenTo(SigSpend_Update);
        game.Main.Events.UnregisterListener(SigSpend_Update, listeners[1]);
        game.Main.Events.UnregisterListener(Refresh_Players, listeners[3]);
        listeners[2].Destroy();

        game.Main.Dispatch(SigSpend_Update, Refresh_Players);
        game.Main.Events.Clear();
        game.Main.Dispatch(SigSpend_Update);

        Assert.Equal(["a", "d"], heard);
    }

    [Fact]
    public void An_event_raised_by_a_handler_is_heard_before_the_next_listener()
    {
        Listen("panel", SigPanelButton_Update, panel =>
        {
            panel.ListenTo(SigPanelButton_Update);
            panel.Dispatch(MenuSpendSymbol_Update);
        });
        Listen("later", SigPanelButton_Update);
        Listen("button", MenuSpendSymbol_Update);

        game.Main.Dispatch(SigPanelButton_Update);

        Assert.Equal(["panel", "button", "later"], heard);
    }

    private Listener Listen(string name, NamedEvent namedEvent, Action<Listener>? then = null)
    {
        var listener = game.Show(new Listener(self =>
        {
            heard.Add(name);
            then?.Invoke(self);
        }));
        listener.ListenTo(namedEvent);
        return listener;
    }

    private sealed class Listener(Action<Listener> handle) : Node, INamedEventListener
    {
        public void NamedEventHandler(NamedEvent eventName) => handle(this);
    }
}
