namespace Votaris.Engine;

// A search for a type matches nodes and their components alike, and includes inactive ones.
public partial class Node
{
    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Own<T>() where T : class => this as T ?? (components.Count == 0 ? null : components.OfType<T>().FirstOrDefault());

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class => SelfAndDescendants().SelectMany(node => node.AllOwn<T>());

    public Node? Find(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    public T? FindAbove<T>() where T : class => Own<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Tells this node and each of its components that is a <typeparamref name="T"/>. No receiver is no error.</summary>
    public void Send<T>(Action<T> message) where T : class
    {
        foreach (var receiver in AllOwn<T>().ToList())
            message(receiver);
    }

    internal IEnumerable<T> AllOwn<T>() where T : class =>
        this is T self ? components.OfType<T>().Prepend(self) : components.Count == 0 ? [] : components.OfType<T>();
}
