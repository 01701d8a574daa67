using System.Text;
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Games;

namespace Votaris.Server.Messaging;

/// <summary>Mails a game's invitation for its owner, to an address that was named when the game was created.</summary>
internal sealed class MailInvitations(GameAccess games, AttemptLimiter attempts, IMailSender mail) : IApiModule
{
    // Without a mail server every mail is a file in the outbox, so all the accounts at one network address together mail
    // only so much: a lesson of a school's computer room sends about 160.
    private const int PerSender = 30, PerSenderAndAddress = 5, PerNetwork = 200;

    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    public void Map(ApiRegistry api) => api.OperationWithOrigin(Operations.SendMail, Send);

    private async Task<Empty> Send(Caller caller, Origin origin, SendMailRequest request)
    {
        caller.RequireRegistered();

        // Of the values only the game's id is believed: the name comes from the session, and the link from the id.
        var headers = ApiJson.Parse<MailHeaders>(Encoding.UTF8.GetBytes(request.Headers));
        if (headers.filters.templates.settings.template_id != InvitationMail.TemplateId
            || headers.sub.GetValueOrDefault(InvitationMail.GameIdTag) is not [{ } code])
        {
            throw BackendException.Invalid("That is not an invitation to a game");
        }

        string address = Logins.CleanEmail(request.to);
        var game = await games.ReadToInvite(caller, code.ToLowerInvariant());
        if (!game.Invitees.Contains(request.to, StringComparer.OrdinalIgnoreCase))
            throw BackendException.Forbidden("That address is not invited to this game");

        await attempts.Count($"mail:{caller.PlayerId}:{address}", PerSenderAndAddress, Window);
        await attempts.Count($"mail:{caller.PlayerId}", PerSender, Window);
        await attempts.Count($"mail-from:{origin.Address}", PerNetwork, Window);
        await mail.Send(address, InvitationMail.Subject, InvitationMail.Fill(caller.DisplayName ?? "A friend", game.Id));
        return new Empty();
    }
}
