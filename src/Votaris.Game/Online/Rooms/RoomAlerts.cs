namespace Votaris.Game.Online;

public static class RoomAlerts
{
    /// <summary>The room service could not be reached: either answer leaves for the dashboard, disconnected.</summary>
    public static void ShowConnectionError(this AbstractMenu menu, string error)
    {
        Action<string> leave = _ =>
        {
            menu.selectTopMenu();
            menu.Get<PhotonManager>().Disconnect();
        };
        if (error == Constants.NO_CONNECTION_ERROR)
            menu.Modal.ShowNoConnectionAlert(["OK"], leave);
        else
            menu.Modal.ShowAlert("Connection Error", error, ["OK"], leave);
    }
}
