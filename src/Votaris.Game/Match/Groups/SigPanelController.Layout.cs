namespace Votaris.Game.Match;

// The tabs at the left, whole and as far from the window's edge as the rest of the screen, how they slide, and where the
// controller goes.
public sealed partial class SigPanelController
{
    /// <summary>The widest tab, as far from the window's edge as the rest of the screen.</summary>
    private const float PanelWidth = MatchLayout.Edge + SigGroupButton.WidestWidth;

    /// <summary>How far beyond its own width the hidden panel lies.</summary>
    private const float safeAreaMargins = 89;

    private const float SlideInSeconds = 0.3f;
    private const float SlideOutSeconds = 1;

    private readonly Node rect;
    private readonly Column buttonColumn = new()
    {
        Spacing = MatchLayout.TabGap,
        Padding = new Insets(Left: MatchLayout.Edge, Top: MatchLayout.Edge),
    };
    private readonly ThemedButton closeButton;
    private readonly NavigationGroup navigationGroup;
    private bool isInteractive;

    public SigPanelController()
    {
        SortOrder = MatchLayout.Order.SigPanel;
        navigationGroup = buttonColumn.Attach(new NavigationGroup());
        closeButton = new SecondaryButton("Map", Close)
        {
            Name = "Close Groups",
            Declines = true,
            Shortcut = ControllerButton.B,
            Anchor = Anchor.BottomLeft,
            Margin = MatchLayout.Edge,
            Width = MatchLayout.SigPanelWidth - MatchLayout.Edge,
            Children = [new UIControllerInfo(ControllerButton.B) { Anchor = Anchor.Left, Position = new(-14, 0) }],
        };
        rect = Add(new Node
        {
            Anchor = Anchor.Left,
            Width = PanelWidth,
            Margin = MatchLayout.LeftColumn,
            Children = [buttonColumn, closeButton],
        });
    }

    /// <summary>Whether the panel was last asked to show.</summary>
    public bool currentVisibility { get; private set; } = true;

    public void SetVisibility(bool isVisible, bool animated, bool isInteractive)
    {
        if (isVisible == currentVisibility)
            return;

        (currentVisibility, BlocksInput, this.isInteractive) = (isVisible, isVisible, isInteractive);
        rect.KillTweens();
        if (isVisible)
        {
            Visible = true;
            sigButtons.ForEach(button => button.SetStripColor());
            var slide = rect.MoveXTo(0, SlideInSeconds).Eased(Ease.OutCubic);
            if (animated)
                slide.OnComplete(Arrive);
            else
                Arrive();
            return;
        }

        float away = -(PanelWidth + safeAreaMargins);
        SetCloseButtonVisibility(false);
        if (animated)
            rect.MoveXTo(away, SlideOutSeconds).Eased(Ease.OutQuart).OnComplete(() => Visible = false);
        else
            (Visible, rect.Position) = (false, new(away, 0));
    }

    public void SetCloseButtonVisibility(bool isVisible) => closeButton.Active = isVisible;

    /// <summary>Gives the controller to the buttons or, while a group is picked, to its states.</summary>
    public void OnFocus()
    {
        if (!this.Flags.USE_CONTROLLER || !isInteractive)
            return;

        if (interestGroupSelected is null)
        {
            stateSelector.MapLostFocus();
            navigationGroup.lastSelectable.SelectForController();
        }
        else
        {
            FocusOnMap();
        }
    }

    protected override void OnStart() => closeButton.Icon = this.Flags.USE_CONTROLLER ? null : "arrow-left";

    private void Arrive()
    {
        // A controller's B belongs to the picked group's strip until the group is let go.
        SetCloseButtonVisibility(isInteractive && !(this.Flags.USE_CONTROLLER && interestGroupSelected is not null));
        OnFocus();
    }

    private void FocusOnMap(StateSelector.SelectedState? state = null)
    {
        stateSelector.FocusOnMap(state);
        this.GameView.mapTint.SetTint(false);
    }
}
