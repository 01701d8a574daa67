using System.Globalization;
using Votaris.Rules.Content;

namespace Votaris.Game.Menus;

/// <summary>The last step of a set-up road: turns its slots into the players of a match, and starts it.</summary>
public abstract partial class GameSettingsMenu : AbstractSettingsMenu
{
    protected const int FewestPlayers = 2;

    protected MainMenu mainMenu => this.MainMenu;

    protected AvatarSelectPanel? m_AvatarSelectPanel { get; init; }

    public override void onMenuOpen()
    {
        OnSelectorWithoutPlayerHighlighted();
        base.onMenuOpen();
    }

    public override void onMenuBack()
    {
        base.onMenuBack();
        m_AvatarSelectPanel?.Active = false;
    }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        OnSelectorWithoutPlayerHighlighted();
    }

    public override PlayerModel[] GetPlayers() =>
        [.. Enumerable.Range(0, selectors.Count).Select(GetPlayerModelFromSelector).OfType<PlayerModel>()];

    public PlayerModel? GetPlayerModelFromSelector(int slot) => selectors[slot] is { HaveLoadedPlayer: true } selector
        ? new PlayerModel
        {
            isAI = selector.isAI,
            player = new PlayableCharacter { playerId = selector.userId, playerName = selector.userName },
            characterId = selector.candidate?.id,
            partyName = selector.candidate?.partyName,
            vpId = selector.vpCandidate?.id,
        }
        : null;

    /// <summary>Seats a menu's players in the current match.</summary>
    /// <exception cref="InvalidOperationException">There are fewer than two.</exception>
    public void GameSettingsComplete(AbstractSettingsMenu menu)
    {
        var players = menu.GetPlayers();
        if (players.Length < FewestPlayers)
            throw new InvalidOperationException("Game needs at least 2 players");

        foreach (var (index, player) in players.Index())
        {
            player.PlayerIndex = index;
            if (player.characterId.Length > 0)
                player.SetBonusesAdjustments(GameContent.BuiltIn);
        }

        // This fills the registry too, so that what is saved is what is played.
        this.Match.offlinePlayers = players;
        (this.Match.SharedGroupId, this.Match.numberOfPlayers) = (null, players.Length);
        this.Match.MapId = this.Maps.LoadMap(this.Maps.CurrentMap.id).id;
    }

    public virtual void onStartGameClick()
    {
        m_AvatarSelectPanel?.Active = false;
        GameSettingsComplete(this);
        if (!this.Match.isOnline)
            this.Match.StartDateTime = Stage.Clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        this.Analytics.SignalGameStart(this.MENU_STATE, this.Match.MapId, this.Match.numberOfPlayers);
        EnterMatch();
    }

    /// <summary>Makes an empty match on the current map the current match.</summary>
    protected CurrentLevelData NewMatch()
    {
        main.levelData = CurrentLevelData.createDefault(this.Maps.CurrentMap.id, Stage.Clock.GetUtcNow());
        TryGet<VotarisGameLevel>()?.refreshClickMap();
        return this.Match;
    }

    /// <summary>Loads the current match behind the loading screen, and begins play.</summary>
    protected void EnterMatch() => Get<LoadingScreen>().ShowLoadingScreen(mainMenu.EnterMatch);
}
