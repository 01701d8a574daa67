using System.Net.Http.Json;
using System.Text.Json;
using Votaris.Game.Tools;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Tools;

/// <summary>A server with an operators' key, its operator, and the back office started as the program starts it.</summary>
public sealed class BackOffice : IDisposable
{
    public const string Key = "operators-only";
    public const string Operator = "Operator";

    private static readonly JsonSerializerOptions Exact = new();

    /// <param name="key">The server's operators' key; none switches their addresses off.</param>
    /// <param name="named">Whether the server is named, as with --server, or taken for the built-in one.</param>
    public BackOffice(GameSettings? settings = null, string? key = Key, bool named = true)
    {
        Server = new(options => options.SecretKey = key);
        OperatorId = Server.Run(async host => (await host.Register(Operator)).PlayerId!);
        Game = Server.Start(new()
        {
            FromLaunch = true,
            Settings = (settings ?? new()) with { BackOffice = true, Server = named ? Server.Address : null },
        });
        Game.Step();
    }

    public GameServer Server { get; }

    public GameDriver Game { get; }

    public string OperatorId { get; }

    public Admin Admin => Game.Get<Admin>();

    public LoginView Login => Game.Get<LoginView>();

    public DashboardView Dashboard => Game.Get<DashboardView>();

    public void SignIn(string key = Key)
    {
        Game.Fill("Email", TestServer.EmailOf(Operator));
        Game.Fill("Password", TestServer.Password);
        Game.Fill("Secret key", key);
        Game.Click("Sign in");
        Game.WaitUntil(() => Dashboard.IsVisible || Login.ErrorText.Length > 0);
    }

    /// <summary>Registers a player with any display name.</summary>
    public string Register(string email, string displayName) => Server.Run(async host =>
    {
        var client = host.Connect();
        await client.Call(Operations.RegisterPlayFabUser, new(email, TestServer.Password, displayName));
        return client.PlayerId!;
    });

    /// <summary>Calls the operators' interface behind the game's back.</summary>
    public JsonElement Post(string path, object body) => Server.Run(async host =>
    {
        using var http = new HttpClient { BaseAddress = host.Address };
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = JsonContent.Create(body, options: Exact) };
        request.Headers.Add(OperatorKey.Header, Key);
        using var answer = await http.SendAsync(request);
        answer.EnsureSuccessStatusCode();
        return JsonElement.Parse(await answer.Content.ReadAsStringAsync()).GetProperty("data");
    });

    public void Dispose() => Server.Dispose();
}
