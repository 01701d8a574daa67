/*
 * Registers e-mail accounts, sets display names and requests password recovery. CreateAccount
 * hands a successful registration to StartAccount and FinishSignIn, and when the server is out of
 * reach it lets the player go offline or try again. UpdateDisplayName sends the name as given and
 * stores the server's answer in the profile. UpdateDisplayNameWithUserName instead goes through
 * ClaimName, which adjusts the name, retries with random digits and leaves the profile untouched.
 */
using Votaris.Protocol;
using static System.FormattableString;

namespace Votaris.Game.Account;

// New e-mail accounts, the names that other players see, and forgotten passwords.
public sealed partial class UserManager
{
    /// <summary>
    /// The value is "True" or "False", but HadFilledEmailMarketingConsent looks only for the key,
    /// so a refusal must be written too.
    /// </summary>
    public const string EmailMarketingConsentKey = "emailMarketingConsent";

    private const int MinNameLength = 3, MaxNameLength = 25, MaxNameRetries = 5;

    /// <summary>Registers and signs in.</summary>
    /// <param name="OnExit">The server cannot be reached, and the player chose to play offline.</param>
    public void CreateAccount(string email, string password, string username, bool isEmailMarketingConsent,
        Action<LocalProfile> localProfile, Action? OnExit, Action<string> error)
    {
        // The request carries the address in lower case, by rules that do not depend on the
        // device's language, while the login details below keep it as typed. A device token is
        // requested only where the device can keep one.
        var request = new RegisterPlayFabUserRequest(
            email.ToLowerInvariant(), password, username, RequireBothUsernameAndEmail: false, TitleId,
            new(GetDeviceToken: this.Saves.CanKeepDeviceTokens()));
        this.Call(Operations.RegisterPlayFabUser, request, result =>
        {
            // The token is kept before StartAccount, so a later step that fails does not lose it.
            KeepDeviceToken(email, result);
            // The consent travels in the same upload as the profile, and FinishSignIn starts only
            // when that whole upload has succeeded.
            StartAccount(
                result, username, new LoginDetails { email = email, password = password },
                new() { [EmailMarketingConsentKey] = isEmailMarketingConsent ? "True" : "False" }, error,
                () => FinishSignIn(withLocation: true, new SignInAttempt(() => localProfile(this.Profile), null, error)));
        }, OnRefused);

        void OnRefused(BackendError failure)
        {
            Log.Info(failure.Error);
            // An unreachable server and a taken address are answered with an alert here and do not
            // call error; the other refusals go to the caller as text.
            switch (failure.Code)
            {
                case ErrorCode.ServiceUnavailable:
                    const string Message = "Slow or no internet connection. Please check your connection and try again.";
                    Modal.ShowAlert("Connection Error", Message, [PlayOffline, TryAgain], OnConnectionChoice);
                    break;
                case ErrorCode.EmailAddressNotAvailable:
                    Modal.ShowAlert("Registration error", "An account with that email already exists", ["OK"], null);
                    break;
                default:
                    error(failure.Code == ErrorCode.NameNotAvailable ? "This username is already taken" : failure.ErrorMessage);
                    break;
            }
        }

        void OnConnectionChoice(string tapped)
        {
            if (tapped == PlayOffline)
            {
                OnExit?.Invoke();
                return;
            }

            // Any choice but playing offline comes here and repeats the registration with the same
            // arguments. If that fails in the same way the alert returns, so the player can retry
            // without limit.
            StartRoutine(CreateAccount(0.2f, email, password, username, isEmailMarketingConsent, localProfile, OnExit, error));
        }
    }

    public IEnumerable<Wait> CreateAccount(float delay, string email, string password, string username,
        bool isEmailMarketingConsent, Action<LocalProfile> localProfile, Action? OnExit, Action<string> error)
    {
        // This is an iterator, so nothing happens until a routine runs it; calling it alone sends
        // no request.
        yield return Wait.Seconds(delay);
        CreateAccount(email, password, username, isEmailMarketingConsent, localProfile, OnExit, error);
    }

    public void UpdateDisplayName(string displayName, Action OnComplete, Action<string> OnError)
    {
        Log.Info($"Update Display name: {displayName}");
        this.Call(Operations.UpdateUserTitleDisplayName, new(displayName), result =>
        {
            // The name is taken from the answer, not from the argument, so the profile holds what
            // the server stored. It is saved on the device before the sync, and a failed save ends
            // the update there.
            this.Profile.playerName = result.DisplayName;
            if (this.Saves.TryStore(() => this.Saves.SaveLocalProfile(this.Profile), OnError))
                SyncUserProfile(OnComplete, OnError);
        }, failure => OnError(failure.ErrorMessage));
    }

    /// <summary>Derives a display name from the profile's. While that is taken, up to five random digits are added.</summary>
    public void UpdateDisplayNameWithUserName(bool generateRandom, Action<string>? newDisplayName = null) =>
        ClaimName(this.Profile.playerName, generateRandom, suffixLimit: 100_000, newDisplayName, MaxNameRetries);

    /// <summary>Derives a display name from a proposal. While that is taken, up to four random digits are added.</summary>
    public void UpdateDisplayNameWithUserName(
        string proposedDisplayName, bool generateRandom, Action<string>? newDisplayName = null) =>
        ClaimName(proposedDisplayName, generateRandom, suffixLimit: 10_000, newDisplayName, MaxNameRetries);

    /// <summary>
    /// OnSuccess means that the server accepted the request, and says nothing of the mail's
    /// arrival.
    /// </summary>
    public void RecoverPassword(string email, Action OnSuccess, Action<string> error)
    {
        Log.Info($"Recover password for {email}");
        this.Call(Operations.SendAccountRecoveryEmail, new(email, TitleId, this.Saves.DeviceTokenOf(email)),
            _ => OnSuccess(),
            failure => error(failure.ErrorMessage.SplitByCapitals()));
    }

    /// <summary>A guest's record may keep the address of an account that it stands in for, which is not the guest's own.</summary>
    public bool HasEmailRegistered() => loginDetails is { playerId: not LocalProfile.GuestId, email.Length: > 0 };

    /// <summary>Whether the question has been answered, be it with yes or no.</summary>
    public void HadFilledEmailMarketingConsent(Action<bool>? callback, Action<string>? onError) =>
        this.Call(Operations.GetUserData, new([EmailMarketingConsentKey]),
            result => callback?.Invoke(result.Data.ContainsKey(EmailMarketingConsentKey)),
            failure => onError?.Invoke(failure.ErrorMessage));

    /// <summary>
    /// Each retry starts again from the wanted name, so digits do not pile up: "Anna" may be
    /// followed by "Anna42" and then "Anna907". With five retries at most six requests go out. Only
    /// a taken name is retried; after another failure, or the last retry, the reason is logged and
    /// claimed is not called.
    /// </summary>
    private void ClaimName(string wanted, bool withSuffix, int suffixLimit, Action<string>? claimed, int retriesLeft)
    {
        // Fitting comes before the digits, so a name of 40 characters is cut to 25 and reaches at
        // most 30 with a five-digit suffix, while "Al" becomes "Al_". The upper limit of Next is
        // exclusive: 10,000 gives 1 to 9999.
        string name = Fitted(wanted) + (withSuffix ? Invariant($"{Random.Shared.Next(1, suffixLimit)}") : "");
        Log.Info($"Update Display name: {name}");
        this.Call(Operations.UpdateUserTitleDisplayName, new(name), _ =>
        {
            Log.Info($"Playfab display name has been updated to: {name}");
            claimed?.Invoke(name);
        }, failure =>
        {
            Log.Info(failure.ErrorMessage);
            if (failure.Code == ErrorCode.NameNotAvailable && retriesLeft > 0)
                ClaimName(wanted, withSuffix: true, suffixLimit, claimed, retriesLeft - 1);
        });
    }

    /// <summary>Leaves room for a suffix within the server's limit, and never cuts through a character.</summary>
    private static string Fitted(string name) => name.Length switch
    {
        0 => name,
        > MaxNameLength => name[..(char.IsLowSurrogate(name[MaxNameLength]) ? MaxNameLength - 1 : MaxNameLength)],
        _ => name.PadRight(MinNameLength, '_'),
    };
}
