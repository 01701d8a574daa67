/*
 * Opens web pages and prepared mails through OpenAddress, with the addresses taken from the
 * settings. UIGameOptions binds its buttons to these handlers and hides those whose setting is
 * empty, so the handlers do not check for that themselves. MailAbout builds the mail links.
 * Deleting an account takes three steps: the player confirms, GetPlayFabId fetches the id, and a
 * mail with the letter is opened for them to send.
 */
using Votaris.Protocol;

namespace Votaris.Game.Menus;

// What leaves the game: its pages on the web, and mail to its support.
public sealed partial class GameSelectMenu
{
    private const string DeleteAccountLetter = """
        Please permanently delete my Votaris account
        I fully understand that once processed this action cannot be undone and all my data will be deleted permanently
        -------------
        ACCOUNT DELETE REQUESTS ARE PROCESSED MANUALLY AND MIGHT TAKE FEW WORKING DAYS TO COMPLETE
        -------------
        """;

    /// <summary>Escapes a text for a mail link, where a blank must be "%20" and never "+".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    /// <inheritdoc cref="MyEscapeURL"/>
    public static string ConvertURL(string text) => MyEscapeURL(text);

    public void ButtonInstagramTapped()
    {
        Log.Info("Button Instagram tapped");
        this.OpenAddress(this.Settings.InstagramAddress);
    }

    public void ButtonWatchYouTubeTapped()
    {
        Log.Info("Button Watch YouTube tapped");
        this.OpenAddress(this.Settings.YouTubeAddress);
    }

    public void ButtonJoinCommunityTapped()
    {
        Log.Info("Button Join Community tapped");
        this.OpenAddress(this.Settings.CommunityAddress);
    }

    public void ButtonTeeShopTapped() => this.OpenAddress(this.Settings.TeeShopAddress);

    public void onLeaveFeedbackClick() => this.OpenAddress(MailAbout("Feedback"));

    public void ButtonDeleteAccount()
    {
        Log.Info("Button delete account tapped");
        this.Modal.ShowAlert(
            "Permanently delete account?",
            "Are you sure you want to request manual account deletion and all its data? "
            + "Please note once processed this action cannot be undone.",
            ["Cancel", "DELETE"],
            answer =>
            {
                // The id is fetched after the player has confirmed. If that request fails, the
                // error is logged and no mail opens.
                if (answer == "DELETE")
                    GetPlayFabId(id => this.OpenAddress($"{MailAbout("DELETE ACCOUNT REQUEST")}&body={Letter(id)}"));
            },
            confirmsLoss: true);

        // A raw string takes its line endings from the source file, so they are made "\n" first,
        // and each one becomes "%0A" in the link. The letter does not end with a break, hence the
        // one before the id.
        static string Letter(string id) => ConvertURL($"{DeleteAccountLetter.ReplaceLineEndings("\n")}\n{id}");
    }

    public void GetPlayFabId(Action<string> done) => this.Call(
        Operations.GetAccountInfo, new(), result => done(result.AccountInfo.PlayFabId), error => Log.Error(error.ErrorMessage));

    /// <summary>
    /// The "?" already opens the query, so a caller may append "&amp;body=". Escaping keeps the
    /// subject in one piece: a blank becomes "%20", ":" becomes "%3A", and an "&amp;" could not
    /// start a new field.
    /// </summary>
    private string MailAbout(string topic) => $"mailto:{this.Settings.SupportEmail}?subject="
        + MyEscapeURL($"Votaris {topic} - user:{this.Profile.playerId} {GameConstants.RELEASE_VERSION}");
}
