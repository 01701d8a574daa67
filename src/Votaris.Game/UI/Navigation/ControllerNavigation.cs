namespace Votaris.Game.UI;

/// <summary>Selecting and linking controls for a game controller.</summary>
public static class ControllerNavigation
{
    /// <summary>In controller mode, selects the control and marks it. Returns whether it did.</summary>
    public static bool SelectForController(this Selectable? control) =>
        control is { IsOnStage: true, Flags.USE_CONTROLLER: true } && control.SelectAsDefault();

    /// <summary>
    /// Chooses a screen's default control, the one that a player with the mouse would click next, so that Enter and a
    /// controller's A press it and the arrows lead on from it. A controller marks it at once; at the keyboard it is marked
    /// once the keys are in use, so that the pointer sees no ring. Enter takes it only after a rest.
    /// </summary>
    public static bool SelectAsDefault(this Selectable? control)
    {
        if (control is not { IsOnStage: true })
            return false;

        if (control.Flags.USE_CONTROLLER)
            control.Stage.Input.IsNavigating = true;
        control.Select();
        return true;
    }

    extension(IReadOnlyList<Selectable> controls)
    {
        /// <summary>Makes up and down lead from each control to its neighbours. All other links stay.</summary>
        public void LinkVertically()
        {
            foreach (var (upper, lower) in controls.Zip(controls.Skip(1)))
            {
                upper.Navigation = upper.Navigation with { Down = lower };
                lower.Navigation = lower.Navigation with { Up = upper };
            }
        }

        /// <summary>Makes left and right lead from each control to its neighbours. All other links stay.</summary>
        public void LinkHorizontally()
        {
            foreach (var (left, right) in controls.Zip(controls.Skip(1)))
            {
                left.Navigation = left.Navigation with { Right = right };
                right.Navigation = right.Navigation with { Left = left };
            }
        }
    }
}
