/*
 * Invites other players by push, either to a game or to the lobby. The two public senders share
 * Send, which makes the server call and reports back through callbacks.
 * SendMatchmakingNotifications is a routine on top of them: it finds neighbours on the
 * leaderboard, then invites them one at a time, waiting for an answer before it goes on. After a
 * successful invitation it also has the invitee knocked down on the leaderboard, which
 * FindNeighbours later filters by.
 */
using Votaris.Protocol;

namespace Votaris.Game.Online;

public sealed partial class PushNotificationManager
{
    /// <summary>
    /// The least time, in seconds of unscaled time, between the starts of two invitations.
    /// </summary>
    private const float InvitationInterval = 2;

    /// <summary>With nobody to invite, neither callback comes.</summary>
    public void SendGameInvite(IReadOnlyList<string> playerIds, string gameId, bool isPublic,
        Action? OnComplete = null, Action<string>? OnError = null) =>
        Send(playerIds, gameId, OnError, () =>
        {
            OnComplete?.Invoke();
            if (isPublic)
                this.Analytics.LogPublicGameNotificationSent();
        });

    /// <inheritdoc cref="SendGameInvite"/>
    public void SendLobbyInvite(
        IReadOnlyList<string> playerIds, bool isTournament, Action? OnComplete = null, Action<string>? OnError = null) =>
        Send(playerIds, isTournament ? TO_LOBBY_TOURNAMENT_ACTION_KEY : TO_LOBBY_ACTION_KEY, OnError, () =>
        {
            OnComplete?.Invoke();
            this.Analytics.LogLobbyInviteNotificationSent();
        });

    /// <summary>A routine that invites the player's neighbours in turn: to the game or, without one, the lobby.</summary>
    public IEnumerable<Wait> SendMatchmakingNotifications(int playerCount, bool isTournament, string? gameId)
    {
        // Send is silent when notifications are off, so without this check the wait for isAnswered
        // below would not end.
        if (playerCount <= 0 || !IsOn)
            yield break;

        // Null means that no answer has come yet. A failed search delivers an empty list, which
        // ends the wait and leaves nobody to invite.
        List<string>? invitees = null;
        FindNeighbours(playerCount, found => invitees = found);
        yield return Wait.Until(() => invitees is not null);

        string board = isTournament ? StatisticNames.TournamentLongitude : StatisticNames.Longitude;
        foreach (string invitee in invitees!)
        {
            double began = Stage.UnscaledTime;
            bool isAnswered = false;
            if (gameId is not null)
                SendGameInvite([invitee], gameId, isPublic: true, OnSent, OnFailed);
            else
                SendLobbyInvite([invitee], isTournament, OnSent, OnFailed);
            // Time is counted from before the sending: an answer after 0.5 s waits another 1.5 s,
            // one after 3 s goes on at once.
            yield return Wait.Until(() => isAnswered && Stage.UnscaledTime - began >= InvitationInterval);

            // The knock-down counts as part of the answer. It completes on failure too, so an
            // error there does not hold up the next invitee.
            void OnSent() => KnockDownPlayerLongitude(invitee, board, () => isAnswered = true);

            void OnFailed(string error)
            {
                Say($"{invitee} could not be invited: {error}");
                isAnswered = true;
            }
        }
    }

    /// <summary>Spares an invited player further invitations until their next sign-in.</summary>
    public void KnockDownPlayerLongitude(string playerId, string leaderboardName, Action OnComplete)
    {
        // Outside release mode the leaderboard is left alone, but OnComplete must still come, as
        // the matchmaking routine waits for it.
        if (!this.Flags.RELEASE_MODE)
        {
            OnComplete();
            return;
        }

        this.CallFunction(FunctionNames.KnockDownPlayerLongitude, new LongitudeArguments(playerId, leaderboardName),
            _ => Finish("KnockDownPlayerLongitude successful"), error => Finish($"KnockDownPlayerLongitude error: {error}"));

        void Finish(string outcome)
        {
            Say(outcome);
            OnComplete();
        }
    }

    /// <summary>
    /// The player and those already knocked down are removed after the answer arrives, so the list
    /// can be shorter than the leaderboard section it came from.
    /// </summary>
    private void FindNeighbours(int count, Action<List<string>> found)
    {
        string self = this.Profile.playerId;
        this.Call(Operations.GetLeaderboardAroundPlayer, new(StatisticNames.Longitude, self, count, new(ShowStatistics: true)),
            result => found(
            [
                .. from entry in result.Leaderboard
                   where entry.PlayFabId != self && entry.StatValue != StatisticNames.KnockedDown
                   select entry.PlayFabId,
            ]),
            failure =>
            {
                Say($"Nobody could be found to invite: {failure}");
                found([]);
            });
    }

    /// <summary>
    /// The gameId may also be one of the lobby action keys, which SendLobbyInvite passes in its
    /// place.
    /// </summary>
    private void Send(IReadOnlyList<string> playerIds, string gameId, Action<string>? failed, Action sent)
    {
        if (playerIds.Count == 0 || !IsOn)
            return;

        this.Call(Operations.CreatePushMessage, new(gameId, playerIds),
            _ =>
            {
                Trace("Complete");
                sent();
            },
            failure =>
            {
                Say(failure.ToString());
                failed?.Invoke(failure.ErrorMessage);
            });
    }
}
