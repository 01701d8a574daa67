namespace Votaris.Game.Online;

/// <summary>Counts a menu's openings and closings, so that an answer meant for an earlier visit is dropped.</summary>
public sealed class Visits
{
    private int visit;

    /// <summary>Call it when the menu opens or closes.</summary>
    public void Next() => visit++;

    /// <summary>Drops the step if the menu has been closed by the time that it is due, even if it is open again.</summary>
    public Action<T> WhileOpen<T>(Action<T> step) => WhileOpen(step, late: _ => { });

    /// <summary>Takes the step while the menu is still open, and otherwise what an answer that came too late needs.</summary>
    public Action<T> WhileOpen<T>(Action<T> step, Action<T> late)
    {
        int asked = visit;
        return answer => (visit == asked ? step : late)(answer);
    }

    /// <inheritdoc cref="WhileOpen{T}(Action{T})"/>
    public Action WhileOpen(Action step)
    {
        var guarded = WhileOpen<bool>(_ => step());
        return () => guarded(true);
    }
}
