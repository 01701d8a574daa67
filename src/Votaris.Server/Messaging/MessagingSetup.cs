/*
 * Registers the mail sender, the outbox upgrade, both invitation modules and the push hub, with
 * one PushStore that PushHub and PushInvitations share.
 */
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Messaging;

internal static class MessagingSetup
{
    public static IServiceCollection AddMessaging(this IServiceCollection services) => services
        .AddSingleton<IMailSender, MailSender>()
        .AddSingleton<IUpgrade, OutboxUpgrade>()
        .AddSingleton<PushStore>()
        .AddModule<PushInvitations>()
        .AddModule<MailInvitations>()
        .AddHub<PushHub>(Hubs.Push);
}
