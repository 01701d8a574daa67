/*
 * Owns the rail of round buttons and decides whether a controller steers the map or the rail.
 * GroupSelectionButtonsVisibility shows or hides the buttons and reloads the rail's navigation
 * list, and RefreshButtons repeats it with the last visibility. SetNavigationGroup is the one
 * place that changes the current group, and it keeps the map's focus and tint in step. It does
 * nothing without a controller.
 */
namespace Votaris.Game.Match;

// The rail of round buttons, and the controller's way between it and the map.
public sealed partial class GameView
{
    private const float PopSeconds = 0.2f;

    private readonly NavigationGroup mapNavigation;
    private readonly NavigationGroup groupsNavigation;
    private readonly Pressable GroupsToggleNavigationButton;
    private NavigationGroup? currentNavigationGroup;
    /// <summary>
    /// The last group that was not null, so ReturnController can find its way back after the focus
    /// was taken from both.
    /// </summary>
    private NavigationGroup? lastNavigationGroup;
    private bool buttonsVisible = true;

    public GameView() : base(MatchLayout.Order.Rail)
    {
        Visible = true;
        Add(LeftButtons);
        // The empty node only carries the navigation group and gives it a name for the log.
        mapNavigation = Add(new Node { Name = "Map" }).Attach(new NavigationGroup());
        groupsNavigation = LeftButtons.Attach(new NavigationGroup());
        GroupsToggleNavigationButton = Add(new Pressable(ToggleGroupsButtonsNavigationGroup)
        {
            Anchor = Anchor.BottomLeft,
            Margin = MatchLayout.Edge,
            Size = new(MatchLayout.SigPanelWidth - MatchLayout.Edge, 44),
            Surface = Surface.None,
            Navigable = false,
            Shortcut = ControllerButton.X,
            Children = [new UIControllerInfo(ControllerButton.X, "Groups")],
        });
    }

    public UIGameLeftButtons LeftButtons { get; } = new();

    /// <summary>Asks the round buttons anew whether they have anything to offer.</summary>
    public void RefreshButtons() => GroupSelectionButtonsVisibility(buttonsVisible);

    public void ToggleGroupsButtonsNavigationGroup()
    {
        Log.Info("ToggleGroupsButtonsNavigationGroup");
        // From the rail this goes to the map; from anywhere else, including no group at all, it
        // goes to the rail.
        SetNavigationGroup(currentNavigationGroup == groupsNavigation ? mapNavigation : groupsNavigation);
    }

    /// <summary>Puts the controller back where it last was: on the map or on the rail.</summary>
    public void ReturnController()
    {
        stateSelector.FocusOnMap();
        SetNavigationGroup(lastNavigationGroup ?? mapNavigation);
    }

    private void GroupSelectionButtonsVisibility(bool visible)
    {
        // True only on the change from hidden to visible. A refresh of a rail that already shows
        // must not play the pop again, and as buttonsVisible starts as true, neither does the
        // first call.
        bool appears = visible && !buttonsVisible;
        buttonsVisible = visible;
        foreach (var button in LeftButtons.Buttons)
        {
            // Refresh is skipped while hiding; otherwise its answer decides whether the button
            // shows.
            button.Active = visible && button.Refresh();
            if (appears)
                button.PopIn(PopSeconds);
        }

        // A hidden rail keeps its list, so that the controller comes back to the button that it left.
        GroupsToggleNavigationButton.Active = visible && this.Flags.USE_CONTROLLER;
        if (!visible)
            return;

        // The order matters: the links are built from the buttons just switched on or off, then
        // the list is loaded, and only then can the remembered button be checked against it.
        LeftButtons.BuildNavigation();
        groupsNavigation.LoadSelectables();
        // A remembered button that has dropped out, or none at all, is replaced by the first in
        // the list, or by null if the list is empty.
        if (!groupsNavigation.selectables.Contains(groupsNavigation.lastSelectable!))
            groupsNavigation.lastSelectable = groupsNavigation.selectables.FirstOrDefault();
        // The button under the controller may have just vanished in this refresh; focusing the
        // group again moves the selection off it.
        if (currentNavigationGroup == groupsNavigation && Stage.Input.Selected?.FindAbove<RailButton>() is { Active: false })
            groupsNavigation.OnFocus();
    }

    private void SetNavigationGroup(NavigationGroup? navigationGroup)
    {
        if (!this.Flags.USE_CONTROLLER)
            return;

        Log.Info($"Set navigation group: {navigationGroup?.Node.Name ?? "null"}");
        // The old group gives up its focus before the new one takes it, and currentNavigationGroup
        // must still hold the old one for the test below that dims the map on leaving it.
        currentNavigationGroup?.OnLostFocus();
        if (navigationGroup == mapNavigation)
        {
            stateSelector.FocusOnMap();
            mapTint.SetTint(false);
        }
        else if (currentNavigationGroup == mapNavigation)
        {
            stateSelector.MapLostFocus();
            mapTint.SetTint(true);
        }

        currentNavigationGroup = navigationGroup;
        navigationGroup?.OnFocus();
        // A null group leaves the memory untouched: after rail and then null, it still names the
        // rail.
        lastNavigationGroup = navigationGroup ?? lastNavigationGroup;
    }
}
