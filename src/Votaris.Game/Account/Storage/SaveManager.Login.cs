using System.Text;
using System.Text.Json;
using Votaris.Engine.Platform;

namespace Votaris.Game.Account;

public sealed partial class SaveManager
{
    /// <summary>More accounts than one device plays on; the one signed in to the longest ago makes way.</summary>
    private const int MaxDeviceTokens = 8;

    private string LoginPath => Path.Join(USER_DATA_PATH, "loginDetails");

    private string PasswordKey => $"password-{Get<Globals>().PLAYFAB_APP_ID}";

    private string DeviceTokensKey => $"device-tokens-{Get<Globals>().PLAYFAB_APP_ID}";

    private string DeviceTokensProbeKey => $"{DeviceTokensKey}-probe";

    private ICredentialStore Credentials => Get<ICredentialStore>();

    public void SaveLoginDetails(LoginDetails details)
    {
        if (details.password.Length == 0)
            Credentials.Delete(PasswordKey);
        else
            Credentials.Write(PasswordKey, details.password);

        saveRawImpl(LoginPath, Convert.ToBase64String(Encoding.UTF8.GetBytes(RulesJson.Write(details with { password = "" }))));
    }

    /// <summary>Null when nothing readable is remembered.</summary>
    public LoginDetails? GetLoginDetails()
    {
        if (ReadLoginFile() is not { } details || !FileNames.IsPlain(details.playerId))
            return null;
        if (details.password.Length == 0)
            return details with { password = Credentials.Read(PasswordKey) ?? "" };

        // An older file holds the password itself.
        SaveLoginDetails(details);
        return details;
    }

    /// <summary>
    /// The token that the server gave this device at its last sign-in to the account of that address, which sets the
    /// device's tries apart from a stranger's at the next one. A sign-out keeps it: the device is still one she plays on.
    /// </summary>
    public string? DeviceTokenOf(string email) => ReadDeviceTokens().GetValueOrDefault(AccountKey(email));

    /// <summary>Keeps the token with the password, in the credential store; without one, it is not kept.</summary>
    public void KeepDeviceToken(string email, string token)
    {
        var tokens = ReadDeviceTokens();
        tokens.Remove(AccountKey(email));
        tokens.Add(AccountKey(email), token);
        while (tokens.Count > MaxDeviceTokens)
            tokens.RemoveAt(0);
        Credentials.Write(DeviceTokensKey, RulesJson.Write(tokens));
    }

    /// <summary>
    /// Whether the credential store keeps what it is given. A device without one could show no token at its next sign-in:
    /// it asks for none, since each that it took would push out a token of the player's other devices at the server.
    /// </summary>
    public bool CanKeepDeviceTokens()
    {
        if (Credentials.Read(DeviceTokensKey) is not null)
            return true;

        // The entry of the tokens themselves is left alone: a store that failed to read it once would lose them all.
        Credentials.Write(DeviceTokensProbeKey, "kept");
        bool isKept = Credentials.Read(DeviceTokensProbeKey) is not null;
        Credentials.Delete(DeviceTokensProbeKey);
        return isKept;
    }

    private OrderedDictionary<string, string> ReadDeviceTokens()
    {
        try
        {
            return Credentials.Read(DeviceTokensKey) is { } json ? RulesJson.Read<OrderedDictionary<string, string>>(json) : [];
        }
        catch (JsonException)
        {
            Log.Warning("The device's sign-in tokens cannot be read");
            return [];
        }
    }

    /// <summary>An address as the server compares it.</summary>
    private static string AccountKey(string email) => email.Trim().ToLowerInvariant();

    private void DeleteLoginDetails()
    {
        Credentials.Delete(PasswordKey);
        Delete(LoginPath);
    }

    private LoginDetails? ReadLoginFile()
    {
        try
        {
            return File.Exists(LoginPath)
                ? RulesJson.Read<LoginDetails>(Encoding.UTF8.GetString(Convert.FromBase64String(readRawImpl(LoginPath))))
                : null;
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            Log.Warning("The remembered sign-in cannot be read");
            return null;
        }
    }
}
