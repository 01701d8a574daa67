namespace Votaris.Engine;

// A scene is a node directly below the root. Scenes are known by name, whatever the case.
public sealed partial class Stage
{
    private readonly Dictionary<Type, object> services = [];
    private readonly Dictionary<Type, StageObject?> lookups = [];

    /// <summary>Loads a scene on top of the others.</summary>
    public T Load<T>(T scene) where T : Node => Root.Add(scene);

    /// <summary>Loads a scene in place of all the others. The latest goes first, since it may rely on the earlier ones.</summary>
    public T LoadAlone<T>(T scene) where T : Node
    {
        foreach (var loaded in Root.Children.Reverse().ToList())
            loaded.Destroy();
        return Load(scene);
    }

    public Node? FindScene(string name) =>
        Root.Children.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public void Unload(string name) => FindScene(name)?.Destroy();

    /// <summary>Makes an object that is not in any scene available to <see cref="Get{T}"/>.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>The application's one <typeparamref name="T"/>: a provided service, or a node or component, active or not.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on the stage.");

    /// <summary>Like <see cref="Get{T}"/>, for what is not always there.</summary>
    public T? TryGet<T>() where T : class
    {
        if (services.TryGetValue(typeof(T), out object? service))
            return (T)service;

        if (!lookups.TryGetValue(typeof(T), out var found) || found is { IsDestroyed: true })
            lookups[typeof(T)] = found = Root.FindAll<T>().Cast<StageObject>().FirstOrDefault(member => member.IsOnStage);
        return found as T;
    }

    /// <summary>Tells every node and component that is a <typeparamref name="T"/>, active or not, in tree order.</summary>
    public void Broadcast<T>(Action<T> message) where T : class
    {
        foreach (var receiver in Root.FindAll<T>().ToList())
        {
            if (receiver is StageObject { IsDestroyed: false })
                Guard(() => message(receiver));
        }
    }

    internal void Admit(StageObject member)
    {
        member.Enter(this);
        foreach (var (type, found) in lookups)
        {
            if (found is null && type.IsInstanceOfType(member))
                lookups.Remove(type);
        }
    }
}
