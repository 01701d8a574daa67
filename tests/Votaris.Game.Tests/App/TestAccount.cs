/*
 * Implements the player account and the backend gateway in one object, so a test can set who is
 * signed in and also hold back the answer to each event.
 */
using Votaris.Protocol;

namespace Votaris.Game.Tests.App;

/// <summary>A player whose events are answered when the test says so.</summary>
internal sealed class TestAccount : IPlayerAccount, IBackendGateway
{
    public string? PlayerId { get; init; } = "ann";

    public string? PlayerName { get; set; } = "Ann";

    public bool IsGuest { get; set; }

    public bool IsOffline { get; set; }

    public int CurrentServerTime => 1234;

    public List<(WritePlayerEventRequest Request, TaskCompletionSource Answer)> Events { get; } = [];

    public bool IsUserLoggedIn() => !IsGuest;

    public bool IsOfflineMode() => IsOffline;

    public Task WritePlayerEvent(WritePlayerEventRequest request)
    {
        // The task handed back stays pending until the test completes this entry's Answer, or
        // fails it.
        Events.Add((request, new TaskCompletionSource()));
        return Events[^1].Answer.Task;
    }
}
