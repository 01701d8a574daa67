namespace Votaris.Game.Online;

/// <summary>
/// The notifications of the room client that a menu hears while it is open. Each pair attaches and detaches one handler,
/// and attaching twice attaches once.
/// </summary>
public sealed class RoomListeners
{
    private readonly List<(Action Attach, Action Detach)> pairs = [];

    public bool IsAttached { get; private set; }

    public RoomListeners On(Action attach, Action detach)
    {
        pairs.Add((attach, detach));
        return this;
    }

    public void Attach()
    {
        if (IsAttached)
            return;

        IsAttached = true;
        pairs.ForEach(pair => pair.Attach());
    }

    public void Detach()
    {
        if (!IsAttached)
            return;

        IsAttached = false;
        pairs.ForEach(pair => pair.Detach());
    }
}
