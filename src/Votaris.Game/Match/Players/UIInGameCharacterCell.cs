/*
 * Stacks what players' cards share: the subclass's content in Face, a dimming cover, a coloured
 * border and a floating profile button. The subclass decides in OnSubmit what a press does, while
 * Fade and ShowHighlight switch the covers. The covers' Active flags are themselves the state,
 * which IsFaded and IsFilterActive read back. The profile button opens the candidate's details,
 * and closing them selects the card for the controller.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Match;

/// <summary>A player's card. A press switches that player's map filter; its button opens the candidate.</summary>
public abstract class UIInGameCharacterCell : Pressable
{
    private readonly Box selectionBorder = Cover(Theme.Clear);
    private readonly Box fade = Cover(Theme.Ink.WithOpacity(0.6f));

    /// <summary>
    /// OnSubmit is still abstract here, yet the delegate binds to the subclass's override.
    /// </summary>
    protected UIInGameCharacterCell()
    {
        (Height, Radius, Surface, Silent, Clicked) = (MatchLayout.CardHeight, Theme.RadiusLarge, Surface.Panel, true, OnSubmit);
        Feedback.scaleOffset = 0.02f;
        profileButton = new SecondaryButton("Profile", ButtonProfileTapped)
        {
            Compact = true,
            Icon = "user-round",
            Fit = Axes.X,
            Anchor = Anchor.BottomLeft,
            Position = new(0, MatchLayout.CardHeight + Theme.GapSmall),
            Floating = true,
            Active = false,
        };
        Children = [Face, fade, selectionBorder, profileButton];
    }

    public PlayerModel? player { get; protected set; }

    public ThemedButton profileButton { get; }

    public bool IsFilterActive => selectionBorder.Active;

    public bool IsFaded => fade.Active;

    protected UICharacterBar characterBar => this.GameView.characterBar;

    /// <summary>What lies under the dimming cover and the border.</summary>
    protected Node Face { get; } = new() { Padding = Insets.Symmetric(Theme.Gap, 4) };

    public abstract void OnSubmit();

    public void Fade(bool isFaded) => fade.Active = isFaded;

    public void ButtonProfileTapped()
    {
        if (player is not null)
            ShowCharacterDetails(player.characterId, player.vpId);
    }

    public void ShowCharacterDetails(string characterId, string vpId)
    {
        if (this.Library.GetCandidate(characterId) is not { } candidate)
            return;

        var runningMate = vpId.Length > 0 ? this.Library.GetCandidate(vpId) : null;
        Get<CandidateDetailsView>().PresentViewOnly(candidate, runningMate, () =>
        {
            Log.Info("Closed");
            this.SelectForController();
        });
    }

    protected void ShowHighlight(bool isOn)
    {
        selectionBorder.Border = new Border(Theme.Legible(player?.PlayerColor ?? Theme.Line), 3);
        selectionBorder.Active = profileButton.Active = isOn;
        // The way up leads to the button only while it is shown; without the reset, a controller
        // could still be sent to a hidden one.
        Navigation = Navigation with { Up = isOn ? profileButton : null };
    }

    /// <summary>
    /// Takes no hits, so a press on a dimmed card still reaches the card itself.
    /// </summary>
    private static Box Cover(SKColor color) =>
        new() { Color = color, Radius = Theme.RadiusLarge, HitTarget = false, Active = false };
}
