namespace Votaris.Engine.Platform;

/// <summary>
/// The operating system's protected store for secrets. Nothing here throws: on a machine without such a store, a secret is
/// simply not remembered.
/// </summary>
public interface ICredentialStore
{
    /// <summary>Null when there is no such entry.</summary>
    string? Read(string key);

    void Write(string key, string secret);

    void Delete(string key);
}
