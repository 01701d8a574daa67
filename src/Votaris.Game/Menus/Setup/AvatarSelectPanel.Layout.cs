/*
 * Builds the picker's frame, strip and close button, and animates the panel in and out through
 * IsClosing. The panel starts inactive, and IsClosing only ever switches it off, so whoever opens
 * it must set Active as well as IsClosing = false.
 */
namespace Votaris.Game.Menus;

public sealed partial class AvatarSelectPanel
{
    /// <summary>
    /// Added after the frame, so that it lies over the strip while a candidate's details are shown.
    /// </summary>
    private readonly Scrim forwardMask = new() { Active = false };
    private readonly MenuFrame frame;

    public AvatarSelectPanel()
    {
        Active = false;
        closeButton = new CloseButton(closePanel) { Kind = ButtonKind.Secondary };
        charactersList = new(() => new UIChooseYourCharacterCell(OnCellTapped), CandidateStrip.NewRow());
        strip = new CandidateStrip(charactersList);
        frame = Add(new MenuFrame("Choose an opponent")
        {
            Subtitle = "Anyone in the race, from any party",
            Actions = [closeButton],
            Body = [strip],
        });
        Add(forwardMask);
    }

    public UIList<Candidate, UIChooseYourCharacterCell> charactersList { get; }

    public CandidateStrip strip { get; }

    public CloseButton closeButton { get; }

    /// <summary>Setting it plays the panel out, or in.</summary>
    public bool IsClosing
    {
        get;
        set
        {
            (field, Interactable) = (value, !value);
            var lowered = new Vector2(0, -40);
            // Both running animations are stopped first, so that an unfinished fade-out doesn't
            // compete with a reopening.
            this.KillTweens();
            frame.Content.KillTweens();
            if (value)
            {
                frame.Content.MoveTo(lowered, Theme.Smooth);
                // The panel stays active until the fade ends, but has already stopped taking input
                // above.
                this.FadeTo(0, Theme.Smooth).OnComplete(() => Active = false);
            }
            else
            {
                frame.Content.MoveTo(Vector2.Zero, Theme.Smooth).From(lowered);
                this.FadeTo(1, Theme.Smooth).From(0);
            }
        }
    }

    private UIBackButton controllerButton => closeButton.Binding;
}
