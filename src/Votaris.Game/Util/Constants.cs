using Votaris.Protocol;

namespace Votaris.Game.Util;

/// <summary>Texts that several parts of the game must agree on.</summary>
public static class Constants
{
    public const string CHARACTER_ITEM_CLASS = "character";
    public const string BUNDLE_ITEM_CLASS = "bundle";
    public const string NO_CONNECTION_ERROR = BackendError.ConnectionErrorMessage;

    public const string NO_CONNECTION_ERROR_USER_MESSAGE =
        "We can’t seem to connect you to the game. Please check your connection and try again";

    /// <summary>The words of the alert that says the game cannot connect, which end with a full stop.</summary>
    public const string NO_CONNECTION_ALERT_MESSAGE = NO_CONNECTION_ERROR_USER_MESSAGE + ".";

    /// <summary>The same words as the menus write them, with a straight apostrophe and a full stop.</summary>
    public const string CANNOT_CONNECT_MESSAGE =
        "We can't seem to connect you to the game. Please check your connection and try again.";

    public const string LOG_IN_TO_INVITE_MESSAGE =
        "You need to register an account or login before you can invite friends to play";

    /// <summary>The preference that holds the choice of opponent.</summary>
    public const string USING_COMPLEX_AI_KEY = "usingComplexAI";
}
