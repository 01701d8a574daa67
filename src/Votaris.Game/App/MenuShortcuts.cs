using Votaris.Game.Account;
using Votaris.Game.Menus;

namespace Votaris.Game.App;

/// <summary>What the menus of every feature share.</summary>
public static class MenuShortcuts
{
    extension(StageObject self)
    {
        public MainMenu MainMenu => self.Get<MainMenu>();

        public MatchmakingManager Matchmaking => self.Get<MatchmakingManager>();

        public MenuState MENU_STATE
        {
            get => self.MainMenu.MENU_STATE;
            set => self.MainMenu.MENU_STATE = value;
        }

        /// <summary>The gate before a new match: true while a game slot is free, else the player is told so.</summary>
        public bool HasFreeGameSlot()
        {
            if (!self.User.AreAllSaveSlotsUsed)
                return true;
            self.Modal.ShowSlotsFullAlert();
            return false;
        }
    }

    /// <summary>Tells the player that no match can be added until one is deleted.</summary>
    public static void ShowSlotsFullAlert(this ModalView modal, Action? then = null) => modal.ShowAlert(
        "Too many ongoing games",
        $"You have used all {UserManager.saveSlotsCount} of your game slots, delete some of your games from Ongoing games menu",
        ["OK"], _ => then?.Invoke());

    /// <summary>Tells the player that a game they were sent to has ended, for them or for all.</summary>
    public static void ShowGameCompletedAlert(this ModalView modal, Action? then = null) =>
        modal.ShowAlert("Game completed", "This game is already completed", ["OK"], _ => then?.Invoke());

    /// <summary>Tells the player that a game they were sent to has begun without them.</summary>
    public static void ShowGameStartedAlert(this ModalView modal, Action? then = null) =>
        modal.ShowAlert("Game closed", "This game is already started", ["OK"], _ => then?.Invoke());
}
