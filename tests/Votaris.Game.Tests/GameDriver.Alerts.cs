namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    public ModalView Modal => Get<ModalView>();

    public AbstractMenu? OpenMenu => Get<ScreenManager>().openMenu;

    /// <summary>Waits for an alert with this title, or for any, and returns its message.</summary>
    public string WaitForAlert(string? title = null, double seconds = 10)
    {
        WaitUntil(() => Modal.IsAsking && (title is null || Modal.Alert.Title == title), seconds, $"the alert \"{title}\"");
        return Modal.Alert.Message;
    }

    /// <summary>Waits for an alert, clicks one of its buttons and lets its callback run. Returns the alert's message.</summary>
    public string Answer(string caption, string? title = null)
    {
        string message = WaitForAlert(title);
        Click(Modal.buttons.FirstOrDefault(button => button.Text == caption)
            ?? throw new DriverException($"The alert {Modal.Alert} has no button \"{caption}\"."));
        WaitUntil(() => Modal.IsAsking || Modal.alertViewCanvasGroup.Alpha == 0, what: "the alert to close");
        return message;
    }

    /// <summary>Waits until a menu is open and has finished coming in.</summary>
    /// <remarks>On the way to the dashboard, the change of rank that it announces after a ranked game is closed.</remarks>
    public TMenu WaitForMenu<TMenu>(double seconds = 10) where TMenu : AbstractMenu
    {
        WaitUntil(() =>
        {
            if (typeof(TMenu) == typeof(Game.Menus.GameSelectMenu))
                CloseRankAnnouncement();
            return OpenMenu is TMenu && Get<AnimationGate>().IsIdle;
        }, seconds, $"the menu {typeof(TMenu).Name}");
        return (TMenu)OpenMenu!;
    }

    /// <summary>Closes the dashboard's rank announcement, once it has come in and nothing is being waited for.</summary>
    private void CloseRankAnnouncement()
    {
        if (OpenMenu is Game.Competition.RankingProgressOverlay overlay && Get<AnimationGate>().IsIdle && !Modal.IsSpinning)
            overlay.ButtonCloseTapped();
    }

    /// <summary>Waits until no animation plays or waits, spinners apart: the moment for a picture.</summary>
    public void Settle(double seconds = 10) =>
        WaitUntil(() => Get<AnimationGate>().IsIdle && Stage.Tweens.IsSettled, seconds, "the animations to end");
}
