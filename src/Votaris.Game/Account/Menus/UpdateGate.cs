/*
 * Lets a step after sign-in run only if the server accepts this version of the game. Pass runs
 * either passed, or stopped and then an alert whose button opens the store.
 */
namespace Votaris.Game.Account;

/// <summary>Stops a signed-in player whose game is older than the server accepts.</summary>
internal static class UpdateGate
{
    public const string Title = "Update needed";

    public static void Pass(StageObject screen, Action passed, Action? stopped = null) =>
        screen.User.DoesClientNeedUpdate(isNeeded =>
        {
            if (!isNeeded)
            {
                passed();
                return;
            }

            stopped?.Invoke();
            screen.Modal.ShowAlert(Title, "Please install updated game from the store", ["Go to store"],
                _ => screen.OpenAddress(screen.Settings.StoreAddress));
        });
}
