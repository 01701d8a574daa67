using Votaris.Protocol;

namespace Votaris.Server.Tests.Accounts;

/// <summary>Sign-ins at a network that many players share, while someone there guesses.</summary>
public sealed class SharedAddressSignInTests
{
    private const string School = "192.0.2.1", Home = "198.51.100.1";

    [Fact]
    public async Task A_guesser_at_a_school_locks_out_only_the_accounts_that_are_new_there()
    {
        await using var server = await TestServer.Start(options =>
        {
            (options.Limits.FailedSignInsPerAddress, options.Limits.SignInAttempts) = (3, 4);
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
        });
        var (ann, bob, cat) = (TestServer.EmailOf("Ann"), TestServer.EmailOf("Bob"), TestServer.EmailOf("Cat"));
        await From(School, client => client.Call(Operations.RegisterPlayFabUser, new(ann, TestServer.Password, "Ann")));
        await From(Home, client => client.Call(Operations.RegisterPlayFabUser, new(bob, TestServer.Password, "Bob")));
        await From(Home, client => client.Call(Operations.RegisterPlayFabUser, new(cat, TestServer.Password, "Cat")));
        await SignIn(School, cat);

        for (var guess = 0; guess < 3; guess++)
            await SignIn(School, $"pupil{guess}@example.com", "guess").Fails(ErrorCode.AccountNotFound);

        // Those who signed in here before go on starting; a stranger to the school is refused, there and only there.
        await SignIn(School, ann);
        await SignIn(School, cat);
        await SignIn(School, bob).Fails(ErrorCode.TooManyRequests);
        await SignIn(School, "pupil9@example.com", "guess").Fails(ErrorCode.TooManyRequests);
        await SignIn(Home, bob);

        // Guessing at a pupil's password stays as slow as the account's own limit.
        for (var guess = 0; guess < 4; guess++)
            await SignIn(School, ann, $"guess {guess}").Fails(ErrorCode.InvalidPassword);
        await SignIn(School, ann).Fails(ErrorCode.TooManyRequests);

        Task SignIn(string address, string email, string password = TestServer.Password) =>
            From(address, client => client.Call(Operations.LoginWithEmailAddress, new(email, password)));

        async Task From(string address, Func<BackendClient, Task> call)
        {
            using var proxy = new Proxy(("X-Forwarded-For", address));
            using var client = new BackendClient(server.Address, proxy);
            await call(client);
        }
    }
}
