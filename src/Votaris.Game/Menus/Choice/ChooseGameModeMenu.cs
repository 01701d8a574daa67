using Votaris.Game.Online;

namespace Votaris.Game.Menus;

/// <summary>Chooses the map of a new match, which is also its mode: the general election or one of the two primaries.</summary>
public sealed partial class ChooseGameModeMenu : AbstractMenu
{
    public override void onMenuOpen()
    {
        base.onMenuOpen();
        HardAIBadge.Active = this.Flags.ADVANCED_AI && this.MENU_STATE == MenuState.SinglePlayer;
    }

    public void ButtonClassicTapped()
    {
        Log.Info($"ButtonClassicTapped with {Stage.Input.Selected?.Name} selected");
        OnModeSelected(this.Maps.LoadMap(MapIds.Classic).id);
    }

    public void SelectPrimaryGame(string party)
    {
        Log.Info($"SelectPrimaryGame {party}");
        OnModeSelected(this.Maps.LoadMap(UIPrimaryGameModeButton.MapOf(party)).id);
    }

    /// <summary>Online, opens the public lobby of the map's mode; otherwise, the choice of party.</summary>
    public void OnModeSelected(string mapId)
    {
        if (this.MENU_STATE == MenuState.PlayOnline)
        {
            Get<PlayOnlineLobbyMenu>().SetLobbyType(PlayOnlineLobbyMenu.LobbyTypeOf("public", mapId));
            selectMenu<PlayOnlineLobbyMenu>();
        }
        else
            selectMenu<ChooseYourPartyMenu>();
    }
}
