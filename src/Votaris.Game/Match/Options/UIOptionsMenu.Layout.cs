/*
 * Builds the side menu once, hidden, and words the forfeit warning. The constructor wires the
 * controls to this class's handlers, then adds the scrim before the card so that the card lies on
 * top. What depends on the match or the settings, such as the switches and the forfeit button, is
 * left for ShowPanel to fill in each time it slides the card into view.
 */
namespace Votaris.Game.Match;

public sealed partial class UIOptionsMenu
{
    private const float PanelWidth = 420;

    /// <summary>How far beyond the window's edge the hidden panel lies.</summary>
    private const float safeAreaMargins = 89;

    /// <summary>
    /// The card is anchored at the right, so an x of 0 is fully open and 420 + 89 = 509 puts it
    /// past the edge.
    /// </summary>
    private const float HiddenX = PanelWidth + safeAreaMargins;

    private readonly Node backMask;
    private readonly Node menuPanel;
    private readonly CloseButton butClose;
    private readonly SwitchButton sfxToggle;
    private readonly SwitchButton musicToggle;
    private readonly Pressable buttonEducation;
    private readonly Pressable buttonRules;
    private readonly ThemedButton exitButton;
    private readonly ThemedButton forfeitButton;

    public UIOptionsMenu()
    {
        (SortOrder, Visible) = (MatchLayout.Order.Options, false);
        // Silent, as HidePanel plays the closing sound itself.
        butClose = new CloseButton(CloseTapped) { Name = "Close Options", Silent = true };
        sfxToggle = new SwitchButton("Sound effects", "volume-2", ToggleMuteSFX);
        musicToggle = new SwitchButton("Music", "music", ToggleMuteMusic);
        buttonEducation = Page("Special Interest Groups", "users", EducationTapped);
        buttonRules = Page("Rules", "book-open", RulesTapped);
        exitButton = new SecondaryButton("Exit", OnExitClicked) { Icon = "log-out" };
        // Stays off until ShowPanel first asks CanForfeit.
        forfeitButton = new DangerButton("Forfeit", OnForfeitClicked) { Icon = "flag", Interactable = false };

        // Starts clear, so that the first slide has something to fade up from.
        backMask = Add(new Scrim { Alpha = 0 });
        // The flexing node with the logo takes the spare height, which keeps the match section and
        // its two ways out at the bottom.
        menuPanel = Add(new Card
        {
            Anchor = Anchor.Right,
            Width = PanelWidth,
            Position = new(HiddenX, 0),
            Radius = 0,
            Padding = new Insets(28, 16, 28, 28),
            Spacing = Theme.GapSmall,
            Children =
            [
                new Row { Children = [new TitleText("Options") { FontSize = 36, Flex = 1 }, butClose] },
                Section("Sound"),
                sfxToggle,
                musicToggle,
                Section("How to play"),
                buttonEducation,
                buttonRules,
                new Node { Flex = 1, Children = [new Picture(Sprites.Get("brand/logo")) { Size = new(200, 48), Alpha = 0.18f }] },
                Section("This match"),
                exitButton,
                forfeitButton,
            ],
        });
    }

    /// <summary>At a shared screen the match goes on without the seat, or ends with the one seat left, and says so.</summary>
    private string ForfeitMessage()
    {
        const string Message = "You are about to Forfeit the game?\nYou will not be able to continue the current game";
        if (!this.Match.isPassAndPlay)
            return Message;

        // Only seats still in play count: with three seats, one of them forfeited before, a single
        // other is left and is named as the winner. With several left, the match goes on.
        var others = this.Match.Registry.GetPlayers().Where(player => !player.isForfeited && player != this.ActingPlayer).ToList();
        return others is [var winner]
            ? $"{Message}\n{winner.player.playerName} will win by forfeit."
            : $"{Message}\nThe others play on without you.";
    }

    private static CaptionText Section(string title) => new(title) { Margin = new Insets(Top: Theme.Gap) };

    /// <summary>
    /// The caption flexes to fill the row, which pushes the chevron to the right end.
    /// </summary>
    private static Pressable Page(string title, string icon, Action open)
    {
        var label = new BodyText(title) { Wrap = false };
        var caption = new IconLabel(label, icon) { IconColor = Theme.Muted, Spacing = 14, Flex = 1 };
        return new Pressable(open)
        {
            Surface = Surface.Plate,
            Height = 60,
            Padding = Insets.Symmetric(18),
            Feedback = { scaleOffset = 0.01f },
            Children = [new Row { Children = [caption, new Icon("chevron-right") { Color = Theme.Muted }] }],
        };
    }
}
