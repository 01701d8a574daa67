using Votaris.Protocol;

namespace Votaris.Server.Messaging;

internal static class MessagingSetup
{
    public static IServiceCollection AddMessaging(this IServiceCollection services) => services
        .AddSingleton<IMailSender, MailSender>()
        .AddSingleton<PushStore>()
        .AddModule<PushInvitations>()
        .AddModule<MailInvitations>()
        .AddHub<PushHub>(Hubs.Push);
}
