/*
 * Signs players in through a proxy that puts a chosen address in the X-Forwarded-For header, to
 * see how a count of failed sign-ins for a whole network treats the players who share it. Both
 * tests lower the limits and have the server read the player's address from that header. The first
 * is a sequence in which the order of sign-ins decides who counts as known at the school; the
 * second sends its guesses in parallel to put the count under contention.
 */
using Votaris.Protocol;

namespace Votaris.Server.Tests.Accounts;

/// <summary>Sign-ins at a network that many players share, while someone there guesses.</summary>
public sealed class SharedAddressSignInTests
{
    private const string School = "192.0.2.1", Home = "198.51.100.1";

    [Fact]
    public async Task A_guesser_at_a_school_locks_out_only_the_accounts_that_are_new_there()
    {
        // The two limits differ so that the test can tell them apart: three failures use up the
        // school's count, while four wrong passwords are needed to use up an account's own.
        await using var server = await TestServer.Start(options =>
        {
            (options.Limits.FailedSignInsPerAddress, options.Limits.SignInAttempts) = (3, 4);
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
        });
        var (ann, bob, cat) = (TestServer.EmailOf("Ann"), TestServer.EmailOf("Bob"), TestServer.EmailOf("Cat"));
        await From(School, client => client.Call(Operations.RegisterPlayFabUser, new(ann, TestServer.Password, "Ann")));
        string? bobsDevice = null;
        var withToken = new InfoRequestParameters(GetDeviceToken: true);
        // Bob registers from home, so the school has no earlier sign-in of his; his device token
        // is kept for the sign-in at the school further down.
        await From(Home, async client => bobsDevice = (await client.Call(
            Operations.RegisterPlayFabUser, new(bob, TestServer.Password, "Bob", InfoRequestParameters: withToken))).DeviceToken);
        await From(Home, client => client.Call(Operations.RegisterPlayFabUser, new(cat, TestServer.Password, "Cat")));
        // This one success, before the guessing starts, is what makes Cat known at the school
        // although she registered elsewhere.
        await SignIn(School, cat);

        for (var guess = 0; guess < 3; guess++)
            await SignIn(School, $"pupil{guess}@example.com", "guess").Fails(ErrorCode.AccountNotFound);

        // Those who signed in here before go on starting; a stranger to the school is refused, there and only there.
        await SignIn(School, ann);
        await SignIn(School, cat);
        // Bob's password is right and the same sign-in works from home below, so the refusal comes
        // from the school's count and not from his account.
        await SignIn(School, bob).Fails(ErrorCode.TooManyRequests);
        await SignIn(School, "pupil9@example.com", "guess").Fails(ErrorCode.TooManyRequests);
        await SignIn(Home, bob);

        // A device that has signed in to its account before is no guess, wherever it is.
        await From(School, client => client.Call(
            Operations.LoginWithEmailAddress, new(bob, TestServer.Password, DeviceToken: bobsDevice)));

        // Guessing at a pupil's password stays as slow as the account's own limit.
        for (var guess = 0; guess < 4; guess++)
            await SignIn(School, ann, $"guess {guess}").Fails(ErrorCode.InvalidPassword);
        // Four wrong passwords have reached SignInAttempts, so even the right one is refused now.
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

    [Fact]
    public async Task Guesses_at_many_accounts_sent_all_at_once_meet_the_networks_limit()
    {
        await using var server = await TestServer.Start(options =>
        {
            options.Limits.FailedSignInsPerAddress = 5;
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
        });
        var names = Enumerable.Range(0, 30).Select(pupil => $"Pupil {pupil}").ToList();
        foreach (var name in names)
            await server.Register(name);
        // The server knows the accounts by e-mail address, so the names are turned into the
        // addresses they were registered with.
        var pupils = names.ConvertAll(TestServer.EmailOf);

        // Right passwords are not guesses: more of them than the limit go through, one after another.
        foreach (var pupil in pupils[..8])
            await SignIn(pupil, TestServer.Password);

        // The 22 accounts left get one wrong password each, so no account comes near a limit of
        // its own and a refusal can stem from the network's count alone.
        var answers = await Task.WhenAll(pupils[8..].Select(async pupil =>
        {
            try
            {
                await SignIn(pupil, "guess");
                // A guess that got in would yield Unknown, which the check of all answers below
                // rejects.
                return ErrorCode.Unknown;
            }
            catch (BackendException refusal)
            {
                return refusal.Error.Code;
            }
        }));
        // Exactly 5 of the 22 may have their password checked; a server that compared the count
        // first and raised it later would let more through at once.
        Assert.Equal(5, answers.Count(answer => answer == ErrorCode.InvalidPassword));
        Assert.All(answers, answer => Assert.Contains(answer, new[] { ErrorCode.InvalidPassword, ErrorCode.TooManyRequests }));
        await SignIn(pupils[0], TestServer.Password);

        async Task SignIn(string email, string password)
        {
            using var proxy = new Proxy(("X-Forwarded-For", School));
            using var client = new BackendClient(server.Address, proxy);
            await client.Call(Operations.LoginWithEmailAddress, new(email, password));
        }
    }
}
