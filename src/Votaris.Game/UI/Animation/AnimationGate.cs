namespace Votaris.Game.UI;

/// <summary>
/// Lets one menu or view animation play at a time, in the order in which they asked, and keeps the one-shot callbacks that
/// the next animation to finish will call.
/// </summary>
public sealed class AnimationGate : Component
{
    private readonly List<MenuAnimationController> queue = [];
    private MenuAnimationController? holder;

    /// <summary>The name of the object that is animating; empty while the gate is free.</summary>
    public string _isRunningAnimation => holder?.Node.Name ?? "";

    /// <summary>Whether nothing plays and nothing is about to.</summary>
    public bool IsIdle => holder is null && Next is null;

    /// <summary>Called when an in-animation that plays backwards reaches its start. It stays registered.</summary>
    public Action? OnAnimStart { get; set; }

    /// <summary>Called once, when the next animation ends.</summary>
    public Action? OnAnimEnd { get; set; }

    /// <summary>Called once, when the next animated view has disappeared.</summary>
    public Action? OnViewDisappeared { get; set; }

    /// <summary>One that is switched off keeps its place, but holds nobody up.</summary>
    private MenuAnimationController? Next => queue.Find(controller => controller.IsRunning);

    internal void Join(MenuAnimationController controller)
    {
        queue.Remove(controller);
        queue.Add(controller);
    }

    internal void Leave(MenuAnimationController controller) => queue.Remove(controller);

    internal bool TryTake(MenuAnimationController controller)
    {
        if (holder is not null || Next != controller)
            return false;

        holder = controller;
        return queue.Remove(controller);
    }

    internal void Free(MenuAnimationController controller)
    {
        if (holder == controller)
            holder = null;
    }

    /// <summary>Forgets the callback before anyone calls it, so that it can register the next one.</summary>
    internal Action? TakeAnimEnd()
    {
        var callback = OnAnimEnd;
        OnAnimEnd = null;
        return callback;
    }
}
