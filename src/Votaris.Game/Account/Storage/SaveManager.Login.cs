using System.Text;
using System.Text.Json;
using Votaris.Engine.Platform;

namespace Votaris.Game.Account;

public sealed partial class SaveManager
{
    private string LoginPath => Path.Join(USER_DATA_PATH, "loginDetails");

    private string PasswordKey => $"password-{Get<Globals>().PLAYFAB_APP_ID}";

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
