/*
 * Shows one group's leftover money as a tab that widens while its group is picked. Init binds the
 * card to a group, and UpdateTabDisplay then reads the acting player's money and leadership,
 * hiding the card from anyone who does not lead. The width follows the toggle of the matching
 * button in the group panel and, while the card is enabled, the selector's OnSigStatesSelected
 * event. A tap opens the group panel and toggles that same button, so the pick itself is kept
 * there and not here.
 */
namespace Votaris.Game.Match;

/// <summary>A card at the right with the money that the acting player has left of one group, while leading it.</summary>
public class SigSpendPanel : ListCell<SpecialInterestGroupModel>
{
    private const float SlideSeconds = 0.3f;

    private static readonly SKColor defaultColor = Theme.Gold;
    private static readonly SKColor fadeColor = Theme.Muted;

    private readonly Picture icon = new() { Size = new(36) };
    /// <summary>A long name takes a second line, and the tab grows, rather than shrinking out of reach of the eye.</summary>
    private readonly Label title = new NameText
    {
        Style = TextStyles.Action with { Size = 17, LineSpacing = 0.9f },
        Color = Theme.Muted,
        Wrap = true,
        MinScale = 1,
    };
    private readonly SplitMoneyText money = new(fontSize: 25);
    private Tween? resize;
    /// <summary>
    /// Kept from OnEnable so that OnDisable unsubscribes from the very selector that was subscribed
    /// to, even if the level has another by then.
    /// </summary>
    private StateSelector? watchedSelector;

    public SigSpendPanel()
    {
        (Fit, Active) = (Axes.Y, false);
        var texts = new Column { Flex = 1, Spacing = -3, Justify = Justify.Center, Children = [title, money] };
        SpendButton = Add(new Pressable(ButtonTapped)
        {
            Anchor = Anchor.Right,
            Width = MatchLayout.TabWidth,
            Padding = Insets.Symmetric(Theme.GapSmall, 3),
            Surface = Surface.Panel,
            Feedback = { scaleOffset = 0.02f },
            Children = [new Row { Spacing = Theme.GapSmall, Children = [icon, texts] }],
        });
    }

    /// <summary>The group's key.</summary>
    public string SigType { get; private set; } = "";

    public Pressable SpendButton { get; }

    public SigGroupButton? LeftSigButton => this.Level.sigPanel.GetButton(SigType);

    /// <summary>The money shown.</summary>
    public int currSpendValue
    {
        get;
        // The initial -1 goes straight to the backing field and skips this setter, so the label is
        // first filled by UpdateTabDisplay.
        set
        {
            field = value;
            money.Show(value);
            money.Color = value > 0 ? defaultColor : fadeColor;
        }
    } = -1;

    /// <summary>Whether the tab is widened.</summary>
    public bool slideOut { get; private set; }

    public override void Init(SpecialInterestGroupModel data)
    {
        (SigType, title.Text, icon.Sprite) = (data.name, data.DisplayName, ResolveSigButtonIcon(data.name));
        UpdateTabDisplay();
    }

    public static Sprite ResolveSigButtonIcon(string key) => GroupArt.Badge(key);

    public void UpdateTabDisplay()
    {
        if (this.ActingPlayer is not { } player)
            return;

        // A missing entry and a negative amount both count as 0. The value has to be set before
        // UpdateOnSpend, which reads it to choose the width.
        currSpendValue = Math.Max(0, player.sigBonusesCarryOver.GetValueOrDefault(SigType));
        SpendButton.Interactable = true;
        // A group that is no longer on the board counts as not led, which hides the card.
        Active = this.Board.sigList.GetValueOrDefault(SigType)?.IsLedBy(player.Id) ?? false;
        UpdateOnSpend();
    }

    public void UpdateOnSpend() => SlideButtonOut(LeftSigButton is { isToggled: true });

    /// <summary>A tab without money stays narrow.</summary>
    public void SlideButtonOut(bool slide)
    {
        // With a slide asked for, 500 left gives the wide tab and 0 the narrow one. Money that
        // runs out therefore narrows a wide tab at the next UpdateOnSpend.
        bool isWide = slide && currSpendValue > 0;
        if (isWide == slideOut)
            return;

        // Reached only on a real change, so repeated calls do not restart a running animation. The
        // old tween is stopped first, or two would drive the same width.
        slideOut = isWide;
        resize?.Kill();
        resize = SpendButton.ResizeWidthTo(isWide ? MatchLayout.WideTabWidth : MatchLayout.TabWidth, SlideSeconds);
    }

    public void ButtonTapped()
    {
        this.GameView.ShowSigPanel();
        LeftSigButton?.Toggle();
    }

    public void SelectConcernedStates()
    {
        if (this.Level.sigPanel.GetSigByType(SigType) is { } group)
            this.Level.stateSelector.SelectMultiple(SigType, group.collegeList);
    }

    public void Deselect() => this.Level.stateSelector.ClearSelectionKey();

    public void ResetSize()
    {
        Log.Info("Reset");
        // A tween still running would overwrite the width set below.
        resize?.Kill();
        (slideOut, SpendButton.Width) = (false, MatchLayout.TabWidth);
    }

    /// <summary>Hides the tab until its next refresh.</summary>
    public void Close() => Active = false;

    protected override void OnEnable()
    {
        watchedSelector = this.Level.stateSelector;
        watchedSelector.OnSigStatesSelected += OnSigStateSelected;
    }

    protected override void OnDisable() => watchedSelector?.OnSigStatesSelected -= OnSigStateSelected;

    /// <summary>
    /// The event carries the name of the group whose states were raised, so another group's name
    /// narrows this tab.
    /// </summary>
    private void OnSigStateSelected(string groupName) => SlideButtonOut(groupName == SigType);
}
