namespace Votaris.Game.Match;

/// <summary>The ground of the match screen, behind the map.</summary>
public sealed class VotarisCanvas : Layer
{
    public VotarisCanvas()
    {
        SortOrder = MatchLayout.Order.Backdrop;
        Children = [new Backdrop(), CanvasMask];
    }

    /// <summary>Darkens the ground. It is off to begin with.</summary>
    public Scrim CanvasMask { get; } = new() { Active = false };
}
