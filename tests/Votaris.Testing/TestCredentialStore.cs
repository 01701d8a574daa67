using Votaris.Engine.Platform;

namespace Votaris.Testing;

/// <summary>A credential store that lasts as long as the test.</summary>
public sealed class TestCredentialStore : ICredentialStore
{
    public Dictionary<string, string> Entries { get; } = [];

    public string? Read(string key) => Entries.GetValueOrDefault(key);

    public void Write(string key, string secret) => Entries[key] = secret;

    public void Delete(string key) => Entries.Remove(key);
}
