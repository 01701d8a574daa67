/*
 * Signs players in through Facebook, Twitter and Apple against a real test server, and checks the
 * account, the profile and the calls that result. The constructor points the server's Facebook and
 * Twitter checks at one LocalProvider and gives the game that provider's clients with a scripted
 * Apple manager. Tests drive the game through callbacks, then read what the provider, the manager
 * or the network recorded. Several replace the game by its restarted self, which keeps what the
 * device stored.
 */
using Votaris.Game.Account;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Account;

public sealed class ProviderTests : IDisposable
{
    private readonly LocalProvider provider = new();
    private readonly AppleManager apple = new();
    private readonly GameServer server;
    private GameDriver game;

    public ProviderTests()
    {
        // The provider is a field initializer, so its site already listens here and VerifyAddress
        // holds the port in use.
        server = new(options =>
            options.Providers.FacebookVerifyAddress = options.Providers.TwitterVerifyAddress = provider.VerifyAddress);
        game = server.Guest(GameServer.Bare with { Providers = new(provider, provider, apple) });
    }

    /// <summary>
    /// Looked up at each use, because a restart puts another game in the field and an instance held
    /// from before would belong to the old one.
    /// </summary>
    private FacebookEXT Facebook => game.Get<FacebookEXT>();

    public void Dispose()
    {
        // The server goes first and the provider after it, even if disposing of the server throws,
        // so the address that verifies tokens outlives the server that asks it.
        using (provider)
            server.Dispose();
    }

    /// <summary>
    /// The name comes from the provider's answer to Get. The email decides the contact call: one
    /// with an address, none with null. The token must not show up in the log.
    /// </summary>
    [Theory]
    [InlineData("ann@example.com", 1)]
    [InlineData(null, 0)]
    public void A_Facebook_user_gets_an_account_in_their_name_and_finds_it_again(string? email, int contactCalls)
    {
        provider.Email = email;
        LogIn();
        game.Save("saved");
        Assert.Equal("Ann Lee", game.Call(Operations.GetAccountInfo, new()).AccountInfo.TitleInfo.DisplayName);
        Assert.Equal(contactCalls, game.Network.Calls("AddOrUpdateContactEmail").Count);
        Assert.False(game.HasLogged(LocalProvider.Token));

        game = game.Restart();
        game.LogInAgain();
        // The count is still 1, so the login after the restart went through without asking the
        // provider for another.
        Assert.Equal(("Ann Lee", 1), (game.Main.Profile.playerName, provider.Logins));

        game.LogOut();
        // Logging out of the game must reach the provider's client too; the login after it then
        // finds the same account by its saved match.
        Assert.Null(provider.AccessToken);
        LogIn();
        Assert.Equal(["saved"], game.OnDevice());

        void LogIn() => game.Finish((done, error) => game.Main.StartRoutine(Facebook.FacebookConnect(
            _ => game.User.LoginWithFacebook(true, Facebook.fbUser.fullName, Facebook.fbUser.email, done, null, error), error)));
    }

    [Fact]
    public void A_returning_Twitter_user_gets_the_inventory_and_the_clock_like_everyone_else()
    {
        game.Finish((done, error) =>
            game.Get<TwitterEXT>().Login(name => game.User.LoginWithTwitter(true, name, done, null, error), error));
        Assert.Equal("twitter-ann", game.User.loginDetails!.twitterCustomId);

        game = game.Restart();
        game.LogInAgain();

        Assert.Equal("ann", game.Main.Profile.playerName);
        Assert.NotEqual(-1, game.DataSync.CurrentServerTime);

        // Signing in loads the inventory; linking the device reads it once more, to find a tournament entry.
        Assert.Equal(2, game.Network.Calls("GetUserInventory").Count);
    }

    [Theory]
    [InlineData(true, "Cancelled")]
    [InlineData(false, IdentityProviders.NotAvailable)]
    public void A_provider_that_fails_or_is_missing_reports_it_once(bool isThere, string text)
    {
        provider.UserCancels = true;
        // This guest has no provider clients, so the cancel switch set above plays no part and the
        // expected text is NotAvailable.
        if (!isThere)
            game = server.Guest(GameServer.Bare);
        List<string> heard = [];

        game.Main.StartRoutine(Facebook.FacebookConnect(isConnected => heard.Add($"{isConnected}"), heard.Add));
        game.Get<TwitterEXT>().Login(heard.Add, heard.Add);
        // Leaves time for a late second report, which would lengthen the list and fail the
        // comparison below.
        game.Wait(0.2);

        // Facebook calls both of its callbacks, the error with the text and the other with False;
        // Twitter adds its single entry after them.
        Assert.Equal([text, "False", "Twitter"], heard);
    }

    [Fact]
    public void The_campaign_is_noted_and_time_stands_still_behind_the_providers_screens()
    {
        Assert.Equal("spring", game.Main.Preferences.GetString("AdCampaignName"));
        provider.CoverGame(true);
        Assert.Equal(0, game.Stage.TimeScale);
        provider.CoverGame(false);
        Assert.Equal(1, game.Stage.TimeScale);
    }

    [Fact]
    public void An_Apple_user_logs_in_fully_once_and_quickly_from_then_on_until_access_is_revoked()
    {
        var wrapper = game.Get<SignInWithAppleEXT>();
        bool isRevoked = false;

        // The calls run from left to right. The first tries a quick login, which fails, then a
        // full one, which brings the name. The second asks for the state of the known user, and
        // its quick login succeeds with a credential that has no name, hence null.
        Assert.Equal(("Ann Lee", null), (SignIn().FullName, SignIn().FullName));
        Assert.Equal(["quick", "IncludeFullName, IncludeEmail", "state of ann", "quick"], apple.Asked);
        Assert.True(wrapper.IsSignInWithApple);

        // Raises the revocation as the platform would, through the handler that the wrapper has
        // set by now.
        apple.CredentialsRevoked!("ann");
        Assert.Equal((true, false), (isRevoked, wrapper.IsSignInWithApple));

        AppleIdCredential SignIn() => game.Result<AppleIdCredential>((done, error) =>
            wrapper.SignInWithApple(done, code => error($"{code}"), () => isRevoked = true));
    }

    private sealed class AppleManager : IAppleAuthManager
    {
        /// <summary>
        /// Set by the first full login and not cleared by a revocation; until then a quick login
        /// fails.
        /// </summary>
        private bool isAuthorized;

        public List<string> Asked { get; } = [];

        public Action<string>? CredentialsRevoked { get; set; }

        public void Update()
        {
        }

        public Task<CredentialState> GetCredentialState(string userId)
        {
            Asked.Add($"state of {userId}");
            return Task.FromResult(CredentialState.Authorized);
        }

        public Task<AppleIdCredential?> QuickLogin()
        {
            Asked.Add("quick");
            return isAuthorized
                ? Task.FromResult<AppleIdCredential?>(new("ann"))
                : Task.FromException<AppleIdCredential?>(new AuthorizationException(AuthorizationErrorCode.Failed, "Unknown"));
        }

        public Task<AppleIdCredential> Login(LoginOptions options)
        {
            Asked.Add($"{options}");
            isAuthorized = true;
            return Task.FromResult(new AppleIdCredential("ann", "Ann Lee"));
        }
    }
}
