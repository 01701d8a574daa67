/*
 * Builds the options dialog once, inactive, for the dashboard to show and hide. The constructor
 * wires the two sound switches, makes the buttons for web and mail from the dashboard's handlers,
 * and sets the sections into one DialogFrame. The sections and buttons that may have to be hidden
 * are kept in fields, because ShowWhatHasAnAddress decides on them at each Show.
 */
namespace Votaris.Game.Menus;

public sealed partial class UIGameOptions
{
    private readonly SwitchButton sfxToggle = new("Sound effects", "volume-2");
    private readonly SwitchButton musicToggle = new("Music", "music");
    private readonly GameSelectMenu GameSelectMenu;
    /// <summary>
    /// The button that opened the options, which gets the focus back when the player closes them.
    /// </summary>
    private readonly Selectable optionsButton;
    private readonly DialogFrame frame;
    private readonly Node community;
    private readonly Node buttonFeedback;
    private readonly Node DeleteAccountSection;
    /// <summary>
    /// Pairs a button with the setting it needs. The address is a function and not a text, so it is
    /// read from the settings anew at each Show.
    /// </summary>
    private readonly (Node Button, Func<GameSettings, string?> Address)[] outsideButtons;

    public UIGameOptions(GameSelectMenu dashboard, Selectable optionsButton)
    {
        (GameSelectMenu, this.optionsButton, Active) = (dashboard, optionsButton, false);
        sfxToggle.OnToggleChanged += SoundEffectsToggle;
        musicToggle.OnToggleChanged += ToggleMuteMusic;

        // Kept in a field of its own besides the list, because the section for deleting the
        // account also depends on whether this button is shown. Both write to the support address.
        buttonFeedback = Choice("Feedback", "mail", dashboard.onLeaveFeedbackClick);
        // A new entry here is enough to add a button: the section below takes its controls from
        // this list, and the check for an address runs over it. Five entries in three columns make
        // a row of three and a row of two.
        outsideButtons =
        [
            (Choice("Community", "users", dashboard.ButtonJoinCommunityTapped), settings => settings.CommunityAddress),
            (Choice("Instagram", "heart", dashboard.ButtonInstagramTapped), settings => settings.InstagramAddress),
            (Choice("YouTube", "video", dashboard.ButtonWatchYouTubeTapped), settings => settings.YouTubeAddress),
            (Choice("Shop", "store", dashboard.ButtonTeeShopTapped), settings => settings.TeeShopAddress),
            (buttonFeedback, settings => settings.SupportEmail),
        ];
        community = Section("Stay in touch", columns: 3, outsideButtons.Select(outside => outside.Button));
        DeleteAccountSection = new Row
        {
            Spacing = Theme.GapLarge,
            Children =
            [
                new SmallText("Ask our support to remove your account and all of its data.") { Flex = 1 },
                new DangerButton("Delete account", dashboard.ButtonDeleteAccount) { Icon = "trash-2", Compact = true },
            ],
        };

        frame = Add(new DialogFrame("Options", ButtonCloseTapped, width: 900)
        {
            Icon = "settings",
            Body =
            [
                Section("Sound", columns: 2, [sfxToggle, musicToggle]),
                Section("Game rules", columns: 3,
                [
                    Choice("General election", "landmark", ButtonGameRulesClassicTapped),
                    Choice("Democratic primary", "vote", ButtonGameRulesPrimaryTapped),
                    Choice("Republican primary", "vote", ButtonGameRulesRepublicanPrimaryTapped),
                ]),
                community,
                DeleteAccountSection,
            ],
        });
    }

    /// <summary>
    /// The dashboard's OnFocus selects this too, when it regains the focus with the options still
    /// up.
    /// </summary>
    public Selectable firstSelectable => sfxToggle;

    private UIBackButton closeButton => frame.BackButton;

    /// <summary>
    /// Searched for at each use. The frame must contain a ScrollView, or Show would fail on null at
    /// its first scroll call.
    /// </summary>
    private ScrollView ScrollRect => frame.Find<ScrollView>()!;

    private static SecondaryButton Choice(string text, string icon, Action clicked) =>
        new(text, clicked) { Icon = icon, Padding = Insets.Symmetric(Theme.Gap) };

    /// <summary>
    /// The controls are spread into the grid at once, so a lazy sequence such as the one for the
    /// community section is run through here and not later.
    /// </summary>
    private static Column Section(string title, int columns, IEnumerable<Node> controls) => new()
    {
        Spacing = Theme.GapSmall,
        Children = [new CaptionText(title), new Grid { Columns = columns, Spacing = Theme.Gap, Children = [.. controls] }],
    };
}
