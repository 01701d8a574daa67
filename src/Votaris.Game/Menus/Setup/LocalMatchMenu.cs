namespace Votaris.Game.Menus;

/// <summary>What the two menus for a match on this device share: five seats over a start button.</summary>
public abstract class LocalMatchMenu : GameSettingsMenu
{
    protected const int Seats = 5;

    private readonly MapChip mapChip = new();
    private readonly Label hint = new SmallText { Flex = 1, Wrap = false, FontSize = 18 };

    protected LocalMatchMenu(string subtitle)
    {
        selectors = [.. Enumerable.Range(0, Seats).Select(NewSlot)];
        m_StartButton = new PrimaryButton("Start game", onStartGameClick) { Icon = "play", Width = 260 };
        xboxActionButton = new ControllerActionButton("Start game", onStartGameClick) { Active = false };
        Frame = Add(new MenuFrame("Players", selectBackMenu)
        {
            Subtitle = subtitle,
            Actions = [mapChip],
            Body = [new SeatRow(selectors)],
            Footer = [hint, NewRemovePlayerButton(), m_StartButton, xboxActionButton],
        });
        Frame.Header.Title.Attach(new TitleChanger());
        backButton = Frame.BackButton;
        AnimateIn(selectors);
    }

    public ThemedButton m_StartButton { get; }

    protected ControllerActionButton xboxActionButton { get; }

    protected MenuFrame Frame { get; }

    /// <summary>How many players it takes for the start button to react.</summary>
    protected abstract int PlayersToStart { get; }

    /// <summary>What a player with the mouse would click next: a free seat until a match can be played, then the start.</summary>
    protected Selectable DefaultControl => NumberOfPlayers >= FewestPlayers
        ? this.Flags.USE_CONTROLLER ? xboxActionButton : m_StartButton
        : (firstAvailableSlot ?? selectors[^1]).icon;

    public override void onMenuOpen()
    {
        mapChip.Show(this.Maps.CurrentMap);
        m_StartButton.Active = !this.Flags.USE_CONTROLLER;
        UpdateActionButton();
        base.onMenuOpen();
    }

    public override void OnSlotsChanged() => UpdateActionButton();

    public void UpdateActionButton()
    {
        m_StartButton.Interactable = NumberOfPlayers >= PlayersToStart;
        xboxActionButton.Active = m_StartButton.Interactable && this.Flags.USE_CONTROLLER;
        hint.Text = NumberOfPlayers < FewestPlayers
            ? "An election takes at least two"
            : $"{NumberOfPlayers} of {Seats} seats taken";
    }

    protected abstract PlayerSelector NewSlot(int index);

    protected void SetGameMode(GameMode mode)
    {
        (this.Match.gameMode, this.Match.boosts) = (mode, Get<BoostManager>().GetBoostsForGame(mode));
        this.DataSync.previousLevelData = null;
    }
}
