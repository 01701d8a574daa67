using Votaris.Engine.Platform;

namespace Votaris.Testing;

/// <summary>A credential store that lasts as long as the test.</summary>
public sealed class TestCredentialStore : ICredentialStore
{
    public Dictionary<string, string> Entries { get; } = [];

    /// <summary>Off, the store behaves as a machine without one: it keeps nothing, and the entries are out of reach.</summary>
    public bool IsAvailable { get; set; } = true;

    public string? Read(string key) => IsAvailable ? Entries.GetValueOrDefault(key) : null;

    public void Write(string key, string secret)
    {
        if (IsAvailable)
            Entries[key] = secret;
    }

    public void Delete(string key)
    {
        if (IsAvailable)
            Entries.Remove(key);
    }
}
