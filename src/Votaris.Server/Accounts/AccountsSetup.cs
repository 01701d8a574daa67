namespace Votaris.Server.Accounts;

internal static class AccountsSetup
{
    public static IServiceCollection AddAccounts(this IServiceCollection services) => services
        .AddSingleton<AccountStore>()
        .AddSingleton<SessionStore>()
        .AddSingleton<Passwords>()
        .AddSingleton<AttemptLimiter>()
        .AddSingleton<TokenVerifier>()
        .AddSingleton<UserDataStore>()
        .AddSingleton<InventoryStore>()
        .AddSingleton<StatisticStore>()
        .AddSingleton<Leaderboards>()
        .AddSingleton<TitleDataStore>()
        .AddModule<SignInOperations>()
        .AddModule<UserDataOperations>()
        .AddModule<ItemOperations>()
        .AddModule<StatisticOperations>()
        .AddModule<TitleOperations>();
}
