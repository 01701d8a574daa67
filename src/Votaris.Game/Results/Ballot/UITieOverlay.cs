/*
 * Sets the two rivals of a tied count side by side and tells how the House decided. The
 * constructor builds the whole card once and leaves it inactive. Show fills it for one result,
 * turns it on and plays it in; Hide plays it out and only then turns it off. Continue runs the
 * callback that Show was given and nothing else, so closing the panel is left to the caller.
 */
namespace Votaris.Game.Results;

/// <summary>The panel over a count of 269 to 269: the House has chosen one of the two, or could not.</summary>
public sealed class UITieOverlay : Node
{
    private readonly UIAvatar avatar1 = new(168), avatar2 = new(168);
    private readonly Chip avatar1WinnerRibbon = Ribbon(), avatar2WinnerRibbon = Ribbon();
    private readonly Label name1 = Centred(new NameText()), name2 = Centred(new NameText());
    private readonly Label ribbonText = Centred(new TitleText { FontSize = 52 });

    /// <summary>
    /// Show turns on either this text or textTie, depending on whether there is a president.
    /// </summary>
    private readonly Label textWinner = Centred(
        new BodyText("The Electoral College is deadlocked, so the House of Representatives has chosen its party's candidate."));

    private readonly Label textTie = Centred(
        new BodyText("The Electoral College is deadlocked, and so is the House of Representatives. Nobody is elected."));

    private readonly PrimaryButton button;
    private readonly MenuAnimationController tieAnimationController;

    public UITieOverlay()
    {
        // The handler looks up OnContinueTapped when the button is pressed, so it can be wired
        // here before Show has supplied a callback.
        button = new PrimaryButton("Continue", ButtonContinueTapped)
        {
            Width = 280,
            Shortcut = ControllerButton.B,
            IsDefault = true,
        };
        var score = new Column
        {
            Width = 190,
            Spacing = Theme.GapSmall,
            Justify = Justify.Center,
            Children = [new IconDisc("landmark", 72, Theme.Gold), Centred(new NumberText("269 : 269") { FontSize = 44 })],
        };
        var rivals = new Row
        {
            Children = [Rival(avatar1, avatar1WinnerRibbon, name1), score, Rival(avatar2, avatar2WinnerRibbon, name2)],
        };
        var card = new Card
        {
            Width = 720,
            Fit = Axes.Y,
            Padding = 32,
            Spacing = Theme.GapLarge,
            Surface = Surface.Panel with { Shadow = Theme.DialogShadow },
            Children = [ribbonText, rivals, textWinner, textTie, button],
        };

        var scrim = new Scrim();
        (Children, Active) = ([scrim, card], false);
        tieAnimationController = Attach(new MenuAnimationController
        {
            earlyFadeObjects = [scrim],
            bounceObjects = [card],
            bounceGroupSFX = SoundType.Vs_Popup,
        });
    }

    public Action? OnContinueTapped { get; private set; }

    /// <summary>
    /// A null president means that the House could not decide: no ribbon, and the text of the
    /// deadlock. Otherwise the ribbon goes to the rival whose Id matches the president's, so the
    /// president has to be one of the two for a ribbon to appear.
    /// </summary>
    public void Show(PlayerModel player1, PlayerModel player2, Action OnContinueTapped, PlayerModel? president)
    {
        (this.OnContinueTapped, Active) = (OnContinueTapped, true);
        avatar1.Load(player1, "s");
        avatar2.Load(player2, "s");
        (name1.Text, name2.Text) = (player1.player.playerName, player2.player.playerName);
        (avatar1WinnerRibbon.Active, avatar2WinnerRibbon.Active) = (president?.Id == player1.Id, president?.Id == player2.Id);
        (textWinner.Active, textTie.Active) = (president is not null, president is null);
        ribbonText.Text = president is null ? "TIE BREAKER" : "WINNER";
        // The button is selected only when the card has arrived, so a controller has no selection
        // here during the animation.
        tieAnimationController.triggerAnimateIn(backwards: false, () => button.SelectForController());
    }

    /// <summary>
    /// Active is cleared in the callback, because clearing it at once would take the card away
    /// before it could animate out.
    /// </summary>
    public void Hide() => tieAnimationController.triggerAnimateIn(backwards: true, () => Active = false);

    public void ButtonContinueTapped() => OnContinueTapped?.Invoke();

    /// <summary>
    /// Static, like Centred, because the field initialisers call it and they cannot use instance
    /// methods.
    /// </summary>
    private static Chip Ribbon() =>
        new("Elected", Theme.Gold, "crown") { Solid = true, Anchor = Anchor.Bottom, Scale = new(1.25f) };

    private static Column Rival(UIAvatar avatar, Chip ribbon, Label name) =>
        new() { Flex = 1, Spacing = Theme.Gap, Children = [new Node { Height = 176, Children = [avatar, ribbon] }, name] };

    /// <summary>
    /// Changes the label it is given and hands the same one back, so that it can wrap an
    /// initialiser.
    /// </summary>
    private static Label Centred(Label label)
    {
        label.Align = TextAlign.Center;
        return label;
    }
}
