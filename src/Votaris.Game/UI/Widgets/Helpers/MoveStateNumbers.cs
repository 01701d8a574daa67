namespace Votaris.Game.UI;

/// <summary>Lifts every state's number and won mark into one node, so that no neighbouring state can cover them.</summary>
public sealed class MoveStateNumbers(Node tempParent) : Component
{
    protected override void OnStart()
    {
        Node.LayoutNow();
        foreach (var state in Node.Children.Where(child => child != tempParent).ToList())
        {
            state.Find("Text")?.Reparent(tempParent);
            state.Find("CompletionMark")?.Reparent(tempParent);
        }
    }
}
