using Votaris.Protocol;

namespace Votaris.Game.App;

/// <summary>The flags of one running application, and the client's version.</summary>
public sealed class GameConstants(GameSettings settings)
{
    /// <summary>Completes the title data's key for the lowest client version.</summary>
    public static string PLATFORM_NAME => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static Version RELEASE_VERSION => new(3, 7, 0);

    public bool RELEASE_MODE { get; } = !settings.Development;

    /// <summary>Also saves the match under the round's name each time every player has committed.</summary>
    public bool GENERATE_PLAY_HISTORY_TRACE { get; set; }

    /// <summary>Makes the menu and view animations log their steps.</summary>
    public bool ANIMDEBUG_ON { get; set; }

    /// <summary>The searching opponent instead of the rule-based one. The player's stored choice replaces this value.</summary>
    public bool ADVANCED_AI { get; set; } = true;

    public bool PUSHNOTIFICATIONS_ENABLED { get; set; } = true;

    public bool USING_NO_ADS { get; set; } = true;

    /// <summary>Makes the public lobby hide the rooms of distant players.</summary>
    public bool USING_GEOLOCATION_FOR_ROOM { get; set; } = true;

    /// <summary>Turns on the controller's start button, glyphs and navigation.</summary>
    public bool USE_CONTROLLER { get; } = settings.Controller;

    /// <summary>Invitations are a text to pass on, instead of e-mails and push messages.</summary>
    public bool USE_SHARE_SHEET { get; set; } = settings.UseShareSheet;

    /// <summary>Without an invitation page, the text carries the link that opens the installed game.</summary>
    public string GameInviteText(string gameId) =>
        $"Hey, I just created a game of Votaris for us. Game code: {gameId.ToUpperInvariant()} \n"
        + (string.IsNullOrEmpty(settings.InvitationAddress)
            ? GameLinks.To(gameId)
            : $"{settings.InvitationAddress}?game={gameId}");
}
