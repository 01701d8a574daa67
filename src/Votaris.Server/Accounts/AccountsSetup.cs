/*
 * Registers the account services in the container, one shared instance of each store and helper,
 * and then the operation modules through AddModule. The container builds them through their
 * constructors, as AddressData takes AttemptLimiter and NewAccounts, so it must also hold the
 * Database and ServerOptions that some need and this chain does not add.
 */
namespace Votaris.Server.Accounts;

internal static class AccountsSetup
{
    /// <summary>
    /// Housekeeping is registered as a singleton first, and the hosted service is resolved from
    /// that registration, so the host runs the same instance that other classes are given;
    /// AddHostedService&lt;Housekeeping&gt;() alone would not let them ask for it by its type.
    /// ResetPage can be resolved only as IRouteModule.
    /// </summary>
    public static IServiceCollection AddAccounts(this IServiceCollection services) => services
        .AddSingleton<AccountStore>()
        .AddSingleton<SessionStore>()
        .AddSingleton<Passwords>()
        .AddSingleton<AttemptLimiter>()
        .AddSingleton<KnownNetworks>()
        .AddSingleton<DeviceTokens>()
        .AddSingleton<TryCounts>()
        .AddSingleton<NewAccounts>()
        .AddSingleton<AddressData>()
        .AddSingleton<TokenVerifier>()
        .AddSingleton<UserDataStore>()
        .AddSingleton<HeldSaveNames>()
        .AddSingleton<StoredCopies>()
        .AddSingleton<InventoryStore>()
        .AddSingleton<StatisticStore>()
        .AddSingleton<Leaderboards>()
        .AddSingleton<TitleDataStore>()
        .AddSingleton<IRouteModule, ResetPage>()
        .AddSingleton<Housekeeping>()
        .AddHostedService(provider => provider.GetRequiredService<Housekeeping>())
        .AddModule<SignInOperations>()
        .AddModule<PasswordRecovery>()
        .AddModule<ProfileOperations>()
        .AddModule<UserDataOperations>()
        .AddModule<ItemOperations>()
        .AddModule<StatisticOperations>()
        .AddModule<LongitudeFunctions>()
        .AddModule<TitleOperations>()
        .AddModule<PlayerEvents>();
}
