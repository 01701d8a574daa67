namespace Votaris.Game.Match;

/// <summary>Which state an arrow leads to, judged by where the states' numbers stand.</summary>
internal static class StateNeighbours
{
    /// <summary>How much worse a step aside is than a step ahead.</summary>
    private const float SidewaysPenalty = 1.8f;

    /// <summary>A state may lie this many times further aside than ahead.</summary>
    private const float WidestCone = 1.4f;

    public static StatePlace? Find(StatePlace start, Key key)
    {
        Vector2? heading = key switch
        {
            Key.Up => -Vector2.UnitY,
            Key.Down => Vector2.UnitY,
            Key.Left => -Vector2.UnitX,
            Key.Right => Vector2.UnitX,
            _ => null,
        };
        if (heading is not { } direction)
            return null;

        return (from place in StatePlace.All
                let offset = place.Label - start.Label
                let ahead = Vector2.Dot(offset, direction)
                let aside = (offset - ahead * direction).Length()
                where ahead > 0 && aside <= WidestCone * ahead
                orderby ahead + SidewaysPenalty * aside
                select place).FirstOrDefault();
    }
}
