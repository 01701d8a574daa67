using Votaris.Protocol;
using Votaris.Game.Menus;

namespace Votaris.Game.Online;

/// <summary>A menu that gathers the players of an online game, and so waits for answers that may come too late.</summary>
public abstract class OnlineSetupMenu : GameSettingsMenu
{
    private readonly MapChip mapChip = new();
    private readonly Visits visits = new();

    /// <summary>At the left end of the footer.</summary>
    public Label status { get; } = new BodyText { Flex = 1, Wrap = false, Color = Theme.Muted };

    protected PlayerModel thisPlayer => this.NewOnlinePlayer();

    protected LoadingScreen Loading => Get<LoadingScreen>();

    public override void onMenuOpen()
    {
        ShowMap(this.Maps.CurrentMap);
        base.onMenuOpen();
    }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        visits.Next();
    }

    protected void ShowMap(Map map) => mapChip.Show(map);

    /// <param name="below">Lies between the seats and the footer.</param>
    protected MenuFrame AddFrame(string subtitle, Action back, Node seats, Node below, params Node[] buttons)
    {
        seats.Flex = 1;
        var frame = Add(new MenuFrame("Find opponents", back)
        {
            Subtitle = subtitle,
            Actions = [mapChip],
            Body = [new Column { Spacing = Theme.GapLarge, Children = [seats, below] }],
            Footer = [status, .. buttons],
        });
        frame.Header.Title.Attach(new TitleChanger());
        backButton = frame.BackButton;
        return frame;
    }

    /// <inheritdoc cref="Visits.WhileOpen{T}(Action{T})"/>
    protected Action<T> WhileOpen<T>(Action<T> step) => visits.WhileOpen(step);

    /// <inheritdoc cref="Visits.WhileOpen{T}(Action{T}, Action{T})"/>
    protected Action<T> WhileOpen<T>(Action<T> step, Action<T> late) => visits.WhileOpen(step, late);

    /// <inheritdoc cref="Visits.WhileOpen{T}(Action{T})"/>
    protected Action WhileOpen(Action step) => visits.WhileOpen(step);

    /// <summary>Drops every answer and wait still due, as closing does, for a menu that starts over while it is open.</summary>
    protected void StartOver() => visits.Next();

    protected void After(float seconds, Action step) => Delay(seconds, WhileOpen(step));

    /// <summary>Whether the game holds a seat of this player's: no other is a game to show as theirs or to lead them into.</summary>
    protected bool IsSeatedIn(GameData game) => game.PlayerData.ContainsKey(this.Profile.playerId);

    /// <summary>Makes the current match an online one with this length of turn, in seconds; 0 is untimed.</summary>
    /// <remarks>
    /// The match is made anew if its board is not the current map's: the online road makes a match before its mode is chosen.
    /// </remarks>
    protected CurrentLevelData PrepareMatch(bool isPublic, int turnTime)
    {
        string mapId = this.Maps.CurrentMap.id;
        if (main.levelData?.countryModel.MapId != mapId)
            main.levelData = CurrentLevelData.createDefault(mapId, Stage.Clock.GetUtcNow());
        var match = this.Match;
        match.MapId = mapId;
        (match.isOnline, match.isPublic, match.turnTime) = (true, isPublic, turnTime);
        match.turnType = turnTime == 0 ? CurrentLevelData.TurnType.UNLIMITED : CurrentLevelData.TurnType.TIMED;
        this.DataSync.previousLevelData = null;
        return match;
    }
}
