/*
 * Builds the events for invitations, matchmaking and push notifications. The invite events call
 * Service themselves, while the others go through RecordInRelease and are dropped outside release
 * mode. None of them passes through SendSignal, so the typed service hears nothing of them and no
 * version is added.
 */
using Values = System.Collections.Generic.OrderedDictionary<string, object>;

namespace Votaris.Game.Account;

// Invitations and matchmaking. The first three events are sent by every build.
public sealed partial class AnalyticsManager
{
    public void RecordInviteSent() => Service.CustomEvent("InviteSent", new Values());

    public void RecordInviteAccepted() => Service.CustomEvent("InviteAccepeted", new Values());

    /// <summary>
    /// The error text is cut to the same limit that RecordBackendError uses for its message.
    /// </summary>
    public void RecordAcceptingGameError(string error) =>
        Service.CustomEvent("InviteAcceptingError", new Values { ["error"] = error.LimitLength(MaxErrorLength) });

    public void LogMatchmaking(int playerCount, float seconds, bool realtime) => RecordInRelease("MatchmakingComplete", new()
    {
        ["totalPlayers"] = playerCount,
        ["matchmakeTime"] = seconds,
        ["realtimeMatchmake"] = realtime,
    });

    public void Matchmaking_TurnOneComplete() => RecordInRelease("Turn1Complete_Matchmaking", []);

    public void LogLobbyInviteNotificationSent() => RecordPush("LobbyInviteNotificationSent");

    public void LogPublicGameNotificationSent() => RecordPush("PublicGameNotificationSent");

    public void LogLobbyInviteNotificationOpen() => RecordPush("LobbyInviteNotificationOpen");

    public void LogPublicGameNotificationOpen() => RecordPush("PublicGameNotificationOpen");

    /// <summary>
    /// The key is "platform" in lower case, a different key from the "Platform" that SendSignal
    /// adds.
    /// </summary>
    private void RecordPush(string eventName) => RecordInRelease(eventName, new() { ["platform"] = GameConstants.PLATFORM_NAME });
}
