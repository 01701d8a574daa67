namespace Votaris.Game.Online;

/// <summary>Counts a menu's openings and closings, so that an answer meant for an earlier visit is dropped.</summary>
public sealed class Visits
{
    private int visit;

    /// <summary>Call it when the menu opens or closes.</summary>
    public void Next() => visit++;

    /// <summary>Drops the step if the menu has been closed by the time that it is due, even if it is open again.</summary>
    public Action<T> WhileOpen<T>(Action<T> step)
    {
        int asked = visit;
        return answer =>
        {
            if (visit == asked)
                step(answer);
        };
    }

    /// <inheritdoc cref="WhileOpen{T}"/>
    public Action WhileOpen(Action step)
    {
        var guarded = WhileOpen<bool>(_ => step());
        return () => guarded(true);
    }
}
