namespace Votaris.Game.Match;

/// <summary>One group's tab: its badge and name, a strip in its leader's colour, and a coin for money to spend.</summary>
public sealed class SigGroupButton : Pressable
{
    public const float WidestWidth = NameRoom + 128 + SelectedMargin;

    /// <summary>Every width comes on top of the room that the name takes.</summary>
    private const float NameRoom = 92;

    private const float SelectedMargin = 28;
    private const float DimOpacity = 0.35f;

    private readonly SigPanelController sigPanelController;
    private readonly Picture icon = new() { Size = new(38) };
    private readonly Label label = new NameText { FontSize = 18, Wrap = true, Width = 118, Height = 46 };
    private readonly Box colorPanel = new()
    {
        Anchor = Anchor.Right,
        Width = 7,
        Margin = new Insets(Top: 7, Right: 7, Bottom: 7),
        Radius = Theme.Round,
        HitTarget = false,
    };

    private CountryModel? watchedBoard;
    private Tween? currentTweener;
    private float selectionMargin;

    public SigGroupButton(SigPanelController panel)
    {
        (sigPanelController, Clicked, Feedback.scaleOffset) = (panel, Toggle, 0.02f);
        (Anchor, Surface) = (Anchor.Left, Surface.Panel);
        Size = new(TargetWidth, MatchLayout.TabHeight);
        Children =
        [
            new Row
            {
                Padding = new Insets(Left: Theme.GapSmall),
                Spacing = Theme.GapSmall,
                Clip = true,
                Children = [icon, label],
            },
            colorPanel,
            spendSymbol,
        ];
    }

    public new enum State { small, slideOutSmall, slideOut }

    public State currentState { get; private set; } = State.slideOutSmall;

    /// <summary>The group is picked, or one of its states is open for spending.</summary>
    public bool isToggled { get; private set; }

    public string sigName => Name;

    public Node spendSymbol { get; } = new SpendCoin { Anchor = Anchor.Right, Position = new(16, 0) };

    public SigSpendPanel? SpendSheetCell => this.Level.uiSpendSheet.GetCell(sigName);

    private float TargetWidth => (Interactable ? NameRoom : 0) + selectionMargin
                                 + currentState switch { State.small => 85, State.slideOutSmall => 100, _ => 128 };

    public void Init(SpecialInterestGroupModel group)
    {
        (Name, label.Text, icon.Sprite) = (group.name, group.DisplayName, GroupArt.Badge(group.name));
        watchedBoard = this.Board;
        watchedBoard.OnPlayPhaseUpdated += OnPlayPhaseUpdated;
        SetStripColor();
    }

    /// <summary>Looked up each time, because an online match may be given a new board.</summary>
    public SpecialInterestGroupModel GetSig() => this.Board.sigList[sigName];

    /// <summary>A disabled tab drops its name, to leave room for the state that is open, and is dim unless toggled out.</summary>
    public void SetInteractable(bool isInteractable)
    {
        // The usual fading would let the map show through.
        (Interactable, label.Visible, Skin.Pose) = (isInteractable, isInteractable, isInteractable ? null : new ControlState());
        UpdateWidth();
    }

    public void Toggle()
    {
        ToggleInternal();
        if (isToggled)
        {
            sigPanelController.Select(sigName);
            sigPanelController.FireSigPanelOverride(GetSig());
        }
        else
        {
            sigPanelController.OnToggleCleared();
        }

        this.GamePlay.WaitToAllowStateSelection();
    }

    /// <summary>Flips the button and tells nobody.</summary>
    public void ToggleInternal() => Apply(!isToggled);

    public void Clear() => Apply(false);

    public void _slideBack()
    {
        currentState = State.small;
        UpdateWidth();
    }

    public void SetStripColor() =>
        colorPanel.Color = this.Match.Registry.GetPlayer(GetSig().leaderName)?.PlayerColor ?? Theme.Text;

    public override void OnSelect()
    {
        selectionMargin = Stage.Input.IsNavigating ? SelectedMargin : 0;
        UpdateWidth();
    }

    public override void OnDeselect()
    {
        selectionMargin = 0;
        UpdateWidth();
    }

    protected override void OnDestroy() => watchedBoard?.OnPlayPhaseUpdated -= OnPlayPhaseUpdated;

    private void OnPlayPhaseUpdated(CountryModel.PlayPhaseEnum phase)
    {
        if (phase == CountryModel.PlayPhaseEnum.PLAY_WAITING)
            SetStripColor();
    }

    private void Apply(bool toggled)
    {
        isToggled = toggled;
        (currentState, Surface) = toggled ? (State.slideOut, Surface.Chosen) : (State.slideOutSmall, Surface.Panel);
        UpdateWidth();
        SetStripColor();
        SpendSheetCell?.SlideButtonOut(toggled);
    }

    private void UpdateWidth()
    {
        icon.Alpha = colorPanel.Alpha = Interactable || isToggled ? 1 : DimOpacity;
        currentTweener?.Kill();
        if (Width == TargetWidth)
            return;

        currentTweener = currentState == State.slideOutSmall
            ? this.ResizeWidthTo(TargetWidth, 0.2f)
            : this.ResizeWidthTo(TargetWidth, 0.3f).Eased(Ease.OutBack);
    }
}
