using Votaris.Protocol;

namespace Votaris.Game.App;

/// <summary>What the rules and the logger need of the server.</summary>
public interface IBackendGateway
{
    /// <summary>The server's clock in Unix seconds; -1 while it is not known.</summary>
    int CurrentServerTime { get; }

    /// <summary>Sends an event on the player's session. A failure faults the task.</summary>
    Task WritePlayerEvent(WritePlayerEventRequest request);
}
