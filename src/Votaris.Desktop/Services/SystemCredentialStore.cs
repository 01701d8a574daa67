using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;
using Votaris.Engine;
using Votaris.Engine.Platform;

namespace Votaris.Desktop.Services;

/// <summary>
/// Keeps secrets in the key ring on Linux, the keychain on a Mac, and encrypted for the user on Windows. Each data folder has
/// entries of its own. There is deliberately no fallback to a plain file.
/// </summary>
internal sealed class SystemCredentialStore(string dataFolder, Log log) : ICredentialStore
{
    private const string Service = "Votaris";

    public string? Read(string key)
    {
        byte[]? secret = null;
        Use(key, entry => secret = entry.ReadData());
        return secret is { Length: > 0 } ? Encoding.UTF8.GetString(secret) : null;
    }

    public void Write(string key, string secret)
    {
        if (secret.Length == 0)
            Delete(key);
        else
            Use(key, entry => entry.WriteData(Encoding.UTF8.GetBytes(secret)));
    }

    public void Delete(string key) => Use(key, entry => entry.Clear());

    private void Use(string key, Action<Storage> action)
    {
        string name = Fingerprint.Of($"{dataFolder}\n{key}");
        try
        {
            action(Storage.Create(new StorageCreationPropertiesBuilder(name, Path.Combine(dataFolder, "credentials"))
                .WithLinuxKeyring("votaris.credentials", MsalCacheHelper.LinuxKeyRingDefaultCollection, "Votaris sign-in",
                    new("service", Service), new("entry", name))
                .WithMacKeyChain(Service, name)
                .Build()));
        }
        catch (Exception exception)
        {
            // Each system fails in its own way: a missing library, no session bus, a key ring that stays locked.
            log.Info($"The credential store is not available ({exception.GetType().Name}); the password is not remembered.");
        }
    }
}
