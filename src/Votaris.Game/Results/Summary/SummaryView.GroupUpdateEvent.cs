namespace Votaris.Game.Results;

public abstract partial class SummaryView
{
    /// <summary>A group that has found, lost or changed its holder during the turn.</summary>
    /// <param name="value">The bonus that is shown with the change.</param>
    public sealed record GroupUpdateEvent(GroupUpdateEvent.EventGroup eventGroup, int value)
    {
        public enum EventType { Gained, Lost, Switched }

        public enum EventGroup { sig, national }

        public string? playerWon { get; init; }

        public string? playerLost { get; init; }

        public EventType eventType =>
            playerLost is null ? EventType.Gained : playerWon is null ? EventType.Lost : EventType.Switched;
    }
}
