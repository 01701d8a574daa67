namespace Votaris.Engine;

/// <summary>Behaviour without a place of its own on screen: a manager, or something extra that a node does.</summary>
public abstract class Component : StageObject
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{this} is not attached to a node yet.");

    /// <summary>A disabled component is not updated and hears no input. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    internal sealed override Node Home => Node;

    private protected sealed override bool ShouldRun => Enabled && Node.IsActiveInHierarchy;

    public void Destroy()
    {
        Retire();
        node?.Detach(this);
    }

    public override string ToString() => GetType().Name;

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} is already attached to {node}.");
}
