using Votaris.Protocol;
using static Votaris.Game.Account.LoginDetails;

namespace Votaris.Game.Account;

// Opening a session. A refusal is answered here, with an alert, and the caller hears only what its buttons say.
public sealed partial class UserManager
{
    private const string PlayOffline = "Play Offline", TryAgain = "Try again";

    private static InfoRequestParameters AccountInfoOnly => new(GetUserAccountInfo: true);

    /// <summary>The account's info, and a token for the device's next sign-in if the device can keep one.</summary>
    private InfoRequestParameters AccountInfoAndDeviceToken =>
        AccountInfoOnly with { GetDeviceToken = this.Saves.CanKeepDeviceTokens() };

    private ModalView Modal => Get<ModalView>();

    /// <summary>The caller makes the profile current.</summary>
    public void LoginGuestUser(
        string customId, Action<LocalProfile> localProfile, Action<LocalProfile>? OnPlayOffline, Action<BackendError> OnError)
    {
        this.Call(Operations.LoginWithCustomID, new(customId, CreateAccount: true), result =>
        {
            OnLoggedIn(result.PlayFabId);
            LoadInventory(() =>
            {
                HandOverGuest(localProfile);
                this.Logger.LogLogin();
            }, Fail);
        }, failure =>
        {
            Log.Info($"ERROR CODE: {failure.Error}");
            if (failure.Code == ErrorCode.ServiceUnavailable && this.Library.AreAnyCharactersCached)
                ShowReconnetionModal(failure, Retry, () => HandOverGuest(OnPlayOffline));
            else
                Modal.ShowAlert("Guest login error", failure.ErrorMessage.SplitByCapitals(), [TryAgain], _ => Retry());
        });

        void Retry()
        {
            Log.Info(TryAgain);
            LoginGuestUser(customId, localProfile, OnPlayOffline, OnError);
        }

        // A device that takes no files still lets the guest play, and says what it cannot keep, unless the alert that
        // offered to play offline has just said so.
        void HandOverGuest(Action<LocalProfile>? receiver)
        {
            if (receiver is null)
                return;

            var guest = LocalProfile.Guest();
            this.Saves.TryStore(() => guest = CreateGuestProfile(), text =>
            {
                if (this.Backend.DeviceFault is null)
                    Modal.ShowAlert(SaveManager.NotSavedTitle, $"{text}. You can play on, but what you do may not be kept.", ["OK"]);
                else
                    Log.Warning(text);
            });
            receiver(guest);
        }

        void Fail(string text) => OnError(new BackendError(ErrorCode.Unknown, text));
    }

    public void LoginWithEmail(string email, string password, Action OnLogin, Action? OnPlayOffline, Action<string> error) =>
        LoginWithEmail(email, password, new SignInAttempt(OnLogin, OnPlayOffline, error));

    /// <summary>Signs in with the token that <see cref="FacebookEXT"/> holds.</summary>
    public void LoginWithFacebook(
        bool isManualLogin, string fullName, string email, Action OnLogin, Action? OnPlayOffline, Action<string> error) =>
        LoginWithFacebook(isManualLogin, fullName, email, new SignInAttempt(OnLogin, OnPlayOffline, error));

    /// <summary>Signs in with the token that <see cref="TwitterEXT"/> holds, since a name alone proves nothing.</summary>
    public void LoginWithTwitter(
        bool isManualLogin, string twitterUsername, Action OnLogin, Action? OnPlayOffline, Action<string> error) =>
        LoginWithTwitter(isManualLogin, twitterUsername, new SignInAttempt(OnLogin, OnPlayOffline, error));

    private void LoginWithEmail(string email, string password, SignInAttempt attempt) => OpenSession(
        Operations.LoginWithEmailAddress,
        new(email, password, AccountInfoAndDeviceToken, TitleId, this.Saves.DeviceTokenOf(email)), attempt, result =>
        {
            KeepDeviceToken(email, result);
            ResumeAccount(result, new LoginDetails { email = email, password = password }, attempt);
        },
        failure =>
        {
            // Offering a dead password again with every background call would soon lock the account.
            if (failure.Code == ErrorCode.InvalidPassword && (loginDetails?.email, loginDetails?.password) == (email, password))
                this.Saves.TryStore(() => loginDetails = loginDetails! with { password = "" }, Log.Warning);

            return failure.Code switch
            {
                ErrorCode.InvalidPassword => "Your password is incorrect",
                ErrorCode.InvalidEmailAddress or ErrorCode.AccountNotFound or ErrorCode.InvalidEmailOrPassword
                    or ErrorCode.InvalidParams => "Sorry, we cannot find an account with that email address and password",
                _ => null,
            };
        });

    private void LoginWithFacebook(bool isManualLogin, string fullName, string email, SignInAttempt attempt)
    {
        Log.Info($"Login with Facebook, manual: {isManualLogin}");
        var request = new LoginWithFacebookRequest(Get<FacebookEXT>().Token, CreateAccount: true, AccountInfoOnly, TitleId);
        OpenSession(Operations.LoginWithFacebook, request, attempt, result =>
        {
            EnterSocialAccount(result, fullName, new LoginDetails { loginType = LoginType.facebook, email = email }, attempt);
            if (email.Length > 0)
            {
                this.Call(Operations.AddOrUpdateContactEmail, new(email),
                    _ => Log.Info("Contact email updated"),
                    failure => Log.Info($"Contact update error: {failure.ErrorMessage}"));
            }
        });
    }

    private void LoginWithTwitter(bool isManualLogin, string twitterUsername, SignInAttempt attempt)
    {
        Log.Info($"Login with Twitter, manual: {isManualLogin}");
        string customId = LoginWithCustomIDRequest.TwitterPrefix + twitterUsername;
        var details = new LoginDetails { loginType = LoginType.twitter, twitterCustomId = customId };
        var request = new LoginWithCustomIDRequest(customId, true, Get<TwitterEXT>().Token, AccountInfoOnly, TitleId);
        OpenSession(Operations.LoginWithCustomID, request, attempt,
            result => EnterSocialAccount(result, twitterUsername, details, attempt));
    }

    /// <summary>
    /// The device's proof that it has signed in to the account, for its next sign-in and its requests for a new password,
    /// however long after: a stranger who tries the account's password never keeps the player out of her own device.
    /// </summary>
    private void KeepDeviceToken(string email, LoginResult result)
    {
        if (result.DeviceToken is { Length: > 0 } token)
            this.Saves.KeepDeviceToken(email, token);
    }

    /// <param name="explain">Words a refusal that the player can put right; null leaves it to the server's message.</param>
    private void OpenSession<TRequest>(Operation<TRequest, LoginResult> operation, TRequest request, SignInAttempt attempt,
        Action<LoginResult> opened, Func<BackendError, string?>? explain = null) => this.Call(operation, request, result =>
    {
        attempt.OnSessionOpened?.Invoke();
        opened(result);
    }, failure =>
    {
        Log.Info($"ERROR CODE: {failure.Error}");
        if (failure.Code != ErrorCode.ServiceUnavailable)
            Refuse(attempt, explain?.Invoke(failure), failure);
        else if (attempt.IsQuiet)
            attempt.OnPlayOffline?.Invoke();
        else
            ShowReconnetionModal(failure, () => OpenSession(operation, request, attempt, opened, explain), attempt.OnPlayOffline);
    });

    private void Refuse(SignInAttempt attempt, string? explanation, BackendError failure)
    {
        string reason = explanation ?? failure.ErrorMessage.SplitByCapitals();
        string caption = explanation is null ? TryAgain : "OK";
        if (attempt.IsQuiet)
            attempt.Error(reason);
        else
            Modal.ShowAlert("Login error", reason, [caption], _ => attempt.OnRefused?.Invoke(reason));
    }

    private void ShowReconnetionModal(BackendError error, Action OnTryAgain, Action? OnPlayOffline)
    {
        Log.Info(error.ErrorMessage);
        var (title, message) = this.Backend.DeviceFault is { } fault
            ? (SaveManager.NotSavedTitle, $"{fault}. You can play offline, but what you do may not be kept.")
            : ("Connection Error", Constants.CANNOT_CONNECT_MESSAGE);
        Modal.ShowAlert(title, message, [PlayOffline, TryAgain], tapped =>
        {
            choseOffline |= tapped == PlayOffline;
            if (tapped == TryAgain)
                this.Backend.Reconnect();
            (tapped == PlayOffline ? OnPlayOffline : OnTryAgain)?.Invoke();
        });
    }
}
