using System.Diagnostics.CodeAnalysis;

namespace Votaris.Engine;

/// <summary>
/// A rectangle in the scene graph. By itself it only groups its children and carries components; graphics, widgets and
/// screens derive from it. A new node fills its parent.
/// </summary>
public partial class Node : StageObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    [field: MaybeNull]
    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last is in front. Initialising adds to what the constructor has put there.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init => AddRange(value);
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>An inactive node and all below it are neither updated, laid out, drawn nor hit.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy => Active && (Parent?.IsActiveInHierarchy ?? (IsOnStage && Stage.Root == this));

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    internal sealed override Node Home => this;

    private protected sealed override bool ShouldRun => IsActiveInHierarchy;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        if (IsWithin(child))
            throw new InvalidOperationException($"{child} cannot be put inside itself.");

        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        child.InvalidateLayout();

        if (child.IsOnStage)
            child.RefreshActivity();
        else if (IsOnStage)
            child.Arrive(Stage);
        return child;
    }

    public void AddRange(IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren)
            Add(child);
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsOnStage)
        {
            Stage.Admit(component);
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>Ends this node and all below it, at once.</summary>
    public void Destroy()
    {
        foreach (var member in InCreationOrder().Reverse().ToList())
            member.Retire();
        LeaveParent();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToList())
            child.Destroy();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Everything enters before anything is created, so that creation steps can look each other up.</summary>
    internal void Arrive(Stage stage)
    {
        var members = InCreationOrder().ToList();
        members.ForEach(stage.Admit);
        members.ForEach(member => member.Create());
        members.ForEach(member => member.RefreshRunning());
    }

    internal void CollectRunning(List<StageObject> running)
    {
        if (!IsRunning)
            return;

        running.Add(this);
        running.AddRange(components);
        foreach (var child in children)
            child.CollectRunning(running);
    }

    private IEnumerable<StageObject> InCreationOrder() =>
        components.Concat(children.SelectMany(child => child.InCreationOrder())).Append(this);

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
        slot = null;
    }

    private void RefreshActivity()
    {
        if (!IsOnStage)
            return;

        var members = InCreationOrder().ToList();
        if (!IsActiveInHierarchy)
            Stage.Scheduler.Deactivate(this);
        members.ForEach(member => member.RefreshRunning());
    }
}
