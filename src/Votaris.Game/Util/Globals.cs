namespace Votaris.Game.Util;

/// <summary>
/// Names the deployment that this application talks to. The name is one plain path segment and the same on every start, so
/// remembered sign-ins and caches can be kept under it.
/// </summary>
public sealed class Globals(GameSettings settings, GameConstants flags)
{
    public string PLAYFAB_APP_ID_RC { get; } = settings.Server is { } server
        ? FileNames.Sanitise($"{server.IdnHost}-{server.Port}{server.AbsolutePath.TrimEnd('/')}")
        : "local";

    public string PLAYFAB_APP_ID_DEV => $"{PLAYFAB_APP_ID_RC}-development";

    public string PLAYFAB_APP_ID => flags.RELEASE_MODE ? PLAYFAB_APP_ID_RC : PLAYFAB_APP_ID_DEV;
}
