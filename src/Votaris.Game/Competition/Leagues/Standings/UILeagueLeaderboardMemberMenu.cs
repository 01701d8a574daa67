/*
 * Floats a panel with a remove button beside a leaderboard row, over a background button that
 * closes it. Show remembers the selected control and the action to run, and Hide gives the
 * selection back. One instance serves all rows, so each Show replaces the action and opener of the
 * last.
 */
namespace Votaris.Game.Competition;

/// <summary>The small menu that a league's master opens beside a member. A click elsewhere, or Escape, closes it.</summary>
public sealed class UILeagueLeaderboardMemberMenu : Node
{
    /// <summary>
    /// Has no size and marks just the point, with the panel hanging to its left, 24 away.
    /// </summary>
    private readonly Node MenuRect = new() { Size = Vector2.Zero };
    private readonly Selectable remove;
    private Action? OnRemoveTapped;
    private Selectable? opener;

    public UILeagueLeaderboardMemberMenu()
    {
        remove = new DangerButton("Remove player", ButtonRemoveTapped) { Icon = "user-minus", Compact = true };
        MenuRect.Add(new Panel
        {
            Size = new Vector2(220, 64),
            Anchor = Anchor.Right,
            Position = new Vector2(-24, 0),
            Padding = Theme.Gap,
            Shadow = Theme.DialogShadow,
            Children = [remove],
        });
        Add(new Button { Clicked = BackgroundTapped, Navigable = false }).Attach(new UIControllerButton(ControllerButton.B));
        Add(MenuRect);
        Active = false;
    }

    /// <summary>Opens to the left of a point on the screen.</summary>
    public void Show(float x, float y, Action? OnRemove)
    {
        (OnRemoveTapped, opener, Active) = (OnRemove, Stage.Input.Selected, true);
        MenuRect.ScreenPosition = new Vector2(x, y);
        MenuRect.FadeTo(1, Theme.Quick).From(0);
        remove.Select();
    }

    public void Hide()
    {
        // LeagueMenu also hides a menu that is not open, which must not move the selection. A
        // destroyed opener is passed over.
        if (Active && opener is { IsDestroyed: false })
            opener.Select();
        Active = false;
    }

    public void BackgroundTapped() => Hide();

    /// <summary>
    /// Leaves the closing to the action, which hides the menu before it asks for confirmation.
    /// </summary>
    public void ButtonRemoveTapped() => OnRemoveTapped?.Invoke();
}
