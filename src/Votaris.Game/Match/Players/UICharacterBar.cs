namespace Votaris.Game.Match;

/// <summary>The cards of the other players along the lower edge, and those of the free seats of an online match.</summary>
public sealed partial class UICharacterBar : Layer, INamedEventListener
{
    private const float SlideSeconds = 0.3f;
    private const int FullTable = 5;

    private readonly Row row;
    private CountryModel? board;
    private PlayerModel? player;
    private bool isStale;

    public UICharacterBar()
    {
        (SortOrder, Visible) = (MatchLayout.Order.PlayerBar, false);
        row = Add(new Row
        {
            Anchor = Anchor.Bottom,
            Height = MatchLayout.CardHeight,
            Position = new(0, -MatchLayout.BottomBarHeight),
            Spacing = Theme.Gap,
            Justify = Justify.End,
        });
    }

    /// <summary>In seat order, which on the screen runs from right to left.</summary>
    public List<UICharacterBarCell> cells { get; private set; } = [];

    public bool cellsPopulated => cells.Count > 0;

    public bool fivePlayerMode { get; private set; }

    /// <summary>Shown, or on its way in.</summary>
    public bool isVisible { get; private set; }

    private CharacterProfileTab Profile => this.Level.uiSpendSheet.CharacterProfile;

    public UICharacterBarCell? GetCell(PlayerModel? owner) => cells.Find(cell => cell.player!.Id == owner?.Id);

    public UICharacterBarCell? GetMyCell() => GetCell(this.ActingPlayer);

    /// <param name="restore">Switches the last filter on again.</param>
    /// <param name="gameStarted">Leaves the free seats out.</param>
    /// <param name="show">Otherwise the cards are only built.</param>
    public void Show(PlayerModel? myPlayer, bool restore, bool gameStarted, bool show)
    {
        this.Level.uiSpendSheet.RefreshTabs();
        RefreshPoints();
        if (isVisible)
            return;

        if (isStale || player?.Id != myPlayer?.Id)
            Clean();
        PopulateCells(myPlayer, gameStarted);
        if (restore && prevSelectedFilter is { } filter && this.Match.Registry.GetPlayer(filter.Id) is not null)
            FilterStates(filter, restore: true);

        player = myPlayer;
        if (!show)
            return;

        isVisible = Visible = true;
        Slide(0);
    }

    public void Hide()
    {
        // A rebuild that is under way would bring the bar back.
        if (isVisible || isStale)
            SlideOut(then: null);
    }

    /// <summary>Builds the cards anew, for a player who has joined or left.</summary>
    public void Rebuild(bool gameStarted, bool show)
    {
        if (!isVisible)
        {
            Refill();
            return;
        }

        Log.Info("UICharacter Bar rebuild");
        SlideOut(Refill);

        // Marked at once: showing the bar before the slide has ended drops the slide's callback.
        isStale = true;

        void Refill()
        {
            Clean();
            Show(this.ActingPlayer, restore: false, gameStarted, show);
        }
    }

    public void Clean()
    {
        FilterOff(currButtonFilter: null, expandMyCell: true);
        cells.ForEach(cell => cell.Destroy());
        (cells, isVisible, isStale) = ([], false, false);
    }

    public void PopulateCells(PlayerModel? myPlayer, bool gameStarted)
    {
        if (cellsPopulated)
            return;

        var match = this.Match;
        var players = match.Registry.GetPlayers();
        bool hasSeats = match.isOnline && !gameStarted;
        int freeSeats = hasSeats ? match.numberOfPlayers - match.countryModel.EliminatedPlayers.Count - players.Length : 0;
        fivePlayerMode = (hasSeats ? match.numberOfPlayers : players.Length) == FullTable;

        // A spectator has no card, so the others take its corner.
        row.Margin = myPlayer is null ? MatchLayout.PlayerBar with { Right = MatchLayout.Edge } : MatchLayout.PlayerBar;
        players.Where(other => other.Id != myPlayer?.Id).ForEach(AddCell);
        for (int seat = 0; seat < freeSeats; seat++)
            AddCell(new PlayerModel { player = new() { playerId = "@", playerName = "@" } });

        List<Selectable> leftToRight = [.. cells.Select(cell => cell.inviteButton ?? (Selectable)cell).Reverse(), Profile];
        leftToRight.LinkHorizontally();
    }

    public void NamedEventHandler(NamedEvent eventName)
    {
        if (eventName == NamedEvent.CharacterBar_Update)
        {
            RefreshPoints();
        }
        else if (cellsPopulated && this.Match.Registry.GetPlayer(this.UserId) is not null)
        {
            // A bar that has made way for the replay or a panel stays away.
            bool wasVisible = isVisible;
            Clean();
            Show(this.ActingPlayer, restore: false, gameStarted: false, show: wasVisible);
        }
    }

    protected override void OnCreate()
    {
        this.ListenTo(NamedEvent.Refresh_Players, NamedEvent.CharacterBar_Update);
        board = this.Board;
        board.OnPlayPhaseUpdated += OnPlayPhaseUpdate;
    }

    protected override void OnDestroy() => board?.OnPlayPhaseUpdated -= OnPlayPhaseUpdate;

    private void OnPlayPhaseUpdate(CountryModel.PlayPhaseEnum playPhase)
    {
        if (playPhase == CountryModel.PlayPhaseEnum.PLAY_WAITING)
            RefreshPoints();
    }

    private void RefreshPoints() => cells.ForEach(cell => cell.RefreshPoints());

    private void AddCell(PlayerModel owner)
    {
        var cell = row.Add(new UICharacterBarCell());
        cell.SiblingIndex = 0;
        cell.Init(owner);
        cells.Add(cell);
    }

    private void SlideOut(Action? then)
    {
        FilterOff(currButtonFilter: null, expandMyCell: true);
        isVisible = false;
        Slide(-MatchLayout.BottomBarHeight).OnComplete(() =>
        {
            Visible = false;
            then?.Invoke();
        });
    }

    private Tween Slide(float y)
    {
        row.KillTweens();
        return row.MoveYTo(y, SlideSeconds).Eased(Ease.OutCubic);
    }
}
