/*
 * Checks sign-ins that rest on a token from Facebook or Twitter, with a small local web server in
 * the provider's place. StartProvider maps tokens to canned answers, and StartServer points both
 * verifying addresses at it. The tests then show that the account follows the id in the provider's
 * answer, not the name that the client sends. The provider has to be running before the game
 * server is configured, because its port is known only then.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Votaris.Protocol;

namespace Votaris.Server.Tests.Accounts;

public sealed class SocialSignInTests
{
    [Fact]
    public async Task A_verified_token_opens_its_own_registered_account_and_no_other()
    {
        await using var provider = await StartProvider();
        await using var server = await StartServer(provider);
        var client = server.Connect();

        var facebook = await client.Call(Operations.LoginWithFacebook, new("flat", CreateAccount: true, new(true)));
        await client.Call(Operations.UpdateUserTitleDisplayName, new("Ann Lee"));
        // The same token again must find the first account, with the name set in between, although
        // CreateAccount is still set.
        var again = await client.Call(Operations.LoginWithFacebook, new("flat", CreateAccount: true, new(true)));
        var twitter = await client.Call(Operations.LoginWithCustomID, new("twitter-ann", CreateAccount: true, "ann"));
        // This token answers with id 1 under a new user name, so it has to open the account that
        // "ann" opened.
        var renamed = await client.Call(Operations.LoginWithCustomID, new("twitter-annie", CreateAccount: true, "ann-renamed"));
        // Someone else, with id 2, now holds the name "ann"; sending the same twitter-ann must
        // open a new account and not the former holder's.
        var successor = await client.Call(Operations.LoginWithCustomID, new("twitter-ann", CreateAccount: true, "new-ann"));

        Assert.Equal((true, null), (facebook.NewlyCreated, facebook.InfoResultPayload!.AccountInfo!.TitleInfo.DisplayName));
        Assert.Equal((false, "Ann Lee"), (again.NewlyCreated, again.InfoResultPayload!.AccountInfo!.TitleInfo.DisplayName));
        Assert.Equal(twitter.PlayFabId, renamed.PlayFabId);
        // Facebook and Twitter both report id 1 here, so the ids must be kept apart by provider.
        Assert.Distinct([facebook.PlayFabId, twitter.PlayFabId, successor.PlayFabId]);
    }

    [Fact]
    public async Task A_public_name_opens_nothing_without_its_owners_token()
    {
        await using var provider = await StartProvider();
        await using var server = await StartServer(provider);
        // The account has to exist first, or the refusals below would not show that it is
        // protected.
        await server.Connect().Call(Operations.LoginWithCustomID, new("twitter-ann", CreateAccount: true, "ann"));
        var eve = server.Connect();

        // The tokens fail in different ways: missing, empty, unknown to the provider, valid for
        // another user name, answered without the "data" object, and holding a line break that
        // would add a header to the request.
        foreach (var token in (string?[])[null, "", "forged", "eve", "flat", "ann\r\nX-Injected: 1"])
            await eve.Call(Operations.LoginWithCustomID, new("twitter-ann", true, token)).Fails(ErrorCode.InvalidProviderToken);
        await eve.Call(Operations.LoginWithFacebook, new("forged", true)).Fails(ErrorCode.InvalidProviderToken);
        // The provider accepts this token but its answer has no id, so there is nobody to sign in.
        await eve.Call(Operations.LoginWithFacebook, new("nobody", true)).Fails(ErrorCode.InvalidProviderToken);
        // An answer that is not JSON is the provider's failure and not the token's, hence the
        // other code.
        await eve.Call(Operations.LoginWithFacebook, new("garbled", true)).Fails(ErrorCode.ProviderNotAvailable);
    }

    [Fact]
    public async Task Without_a_verifying_address_social_sign_ins_are_not_available()
    {
        await using var server = await TestServer.Start();

        await server.Connect().Call(Operations.LoginWithFacebook, new("flat", true)).Fails(ErrorCode.ProviderNotAvailable);
        await server.Connect().Call(Operations.LoginWithCustomID, new("twitter-ann", true, "ann"))
            .Fails(ErrorCode.ProviderNotAvailable);
    }

    /// <summary>
    /// Urls holds the port actually bound once the provider has started; before that it would still
    /// say port 0.
    /// </summary>
    private static Task<TestServer> StartServer(WebApplication provider) => TestServer.Start(options =>
        options.Providers.FacebookVerifyAddress = options.Providers.TwitterVerifyAddress = new Uri(provider.Urls.First()));

    private static async Task<WebApplication> StartProvider()
    {
        // The keys are whole Authorization headers, so a server that left out "Bearer" would get
        // 401 for each token.
        var users = new Dictionary<string, string>
        {
            ["Bearer flat"] = """{"id":"1","name":"Ann Lee"}""",
            ["Bearer ann"] = """{"data":{"id":"1","username":"Ann"}}""",
            ["Bearer ann-renamed"] = """{"data":{"id":"1","username":"annie"}}""",
            ["Bearer new-ann"] = """{"data":{"id":"2","username":"ann"}}""",
            ["Bearer eve"] = """{"data":{"id":"3","username":"eve"}}""",
            ["Bearer nobody"] = "{}",
            ["Bearer garbled"] = "<html>",
        };
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var provider = builder.Build();
        // Path and query are ignored, so both providers can share this one handler; the token
        // alone picks the answer.
        provider.Run(http =>
        {
            var isKnown = users.TryGetValue(http.Request.Headers.Authorization.ToString(), out var user);
            http.Response.StatusCode = isKnown ? StatusCodes.Status200OK : StatusCodes.Status401Unauthorized;
            return http.Response.WriteAsync(user ?? "");
        });
        await provider.StartAsync();
        return provider;
    }
}
