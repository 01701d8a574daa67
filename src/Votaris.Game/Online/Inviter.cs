using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>Has the server mail the invitations of a new friend game. The host hears nothing of how that goes.</summary>
public sealed class Inviter : Component
{
    public const string INVITE_TEMPLATE = InvitationMail.TemplateId;

    public static string BuildHeaders(OrderedDictionary<string, string[]> substitutions) =>
        ProtocolJson.Write(new MailHeaders(substitutions, new(new(new(enable: 1, INVITE_TEMPLATE)))));

    /// <summary>A friend who is invited by e-mail has their address as their id.</summary>
    public void InvitePlayers(IEnumerable<PlayerModel> players, string gameId)
    {
        foreach (var player in players)
        {
            if (!player.isAI && player.Id != this.Profile.playerId && player.Id.Contains('@'))
            {
                Log.Info($"Sending an invitation to {player.Id}");
                SendRestEmail(gameId, player.Id);
            }

            this.Analytics.RecordInviteSent();
        }
    }

    public void SendRestEmail(string gameId, string recipient) => this.Call(
        Operations.SendMail, new(recipient, BuildHeaders(InvitationMail.Substitutions(this.Profile.playerName, gameId))),
        answer => Log.Info($"Success {ProtocolJson.Write(answer)}"),
        failure => Log.Error($"The invitation could not be mailed: {failure}"));
}
