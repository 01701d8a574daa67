namespace Votaris.Game.Util;

/// <summary>The bus by which the screens of a match ask each other to refresh. A destroyed listener hears nothing more.</summary>
public sealed class NamedEventManager
{
    private readonly Dictionary<NamedEvent, List<INamedEventListener>> listeners = [];

    /// <summary>Registering again changes nothing.</summary>
    public void RegisterListener(NamedEvent namedEvent, INamedEventListener eventListener)
    {
        if (!listeners.TryGetValue(namedEvent, out var registered))
            listeners[namedEvent] = registered = [];
        if (!registered.Contains(eventListener))
            registered.Add(eventListener);
    }

    public void UnregisterListener(NamedEvent namedEvent, INamedEventListener eventListener)
    {
        if (listeners.TryGetValue(namedEvent, out var registered) && registered.Remove(eventListener) && registered.Count == 0)
            listeners.Remove(namedEvent);
    }

    /// <summary>
    /// Calls the listeners in the order in which they registered. A handler may dispatch, but must leave the listeners of the
    /// event that it is handling as they are. An exception ends the walk and reaches the caller.
    /// </summary>
    public void Dispatch(NamedEvent namedEvent)
    {
        if (!listeners.TryGetValue(namedEvent, out var registered))
            return;

        foreach (var listener in registered)
        {
            if (listener is not StageObject { IsDestroyed: true })
                listener.NamedEventHandler(namedEvent);
        }
    }

    public void Clear() => listeners.Clear();
}
