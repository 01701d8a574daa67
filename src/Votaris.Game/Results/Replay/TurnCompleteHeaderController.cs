/*
 * Shows how far the resolution of a turn has come and takes the wish to skip it. Update reads the
 * board's phase and lights the matching tab, so nobody has to tell the strip about a change. The
 * skip button only sets IsSkipped; the code that runs the resolution has to look at it and act.
 * Display and Hide both go through SetDisplayed, which clears that flag.
 */
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Results;

/// <summary>A strip of three tabs that lights the one for the phase of the resolution, and a button to skip it.</summary>
public sealed class TurnCompleteHeaderController : Row
{
    public TurnCompleteHeaderController()
    {
        skipButton = new SecondaryButton("Skip", OnSkipClicked) { Icon = "fast-forward", Compact = true };
        (Fit, Spacing, Alpha, Interactable) = (Axes.Both, Theme.GapSmall, 0, false);
        Children = [spendingTab, conflictTab, winsTab, skipButton];
    }

    public TurnCompleteHeaderTab spendingTab { get; } = new("Spending");

    public TurnCompleteHeaderTab conflictTab { get; } = new("Clashes");

    public TurnCompleteHeaderTab winsTab { get; } = new("Wins");

    public Button skipButton { get; }

    public bool IsSkipped { get; private set; }

    public void Display() => SetDisplayed(true);

    public void Hide() => SetDisplayed(false);

    public void OnSkipClicked() => IsSkipped = true;

    protected override void Update(float deltaTime)
    {
        var phase = this.Board.PlayPhase;
        // Outside the resolution the tabs keep their last state. The test goes by the order of the
        // enum's values; a phase inside the range that has no tab turns all three off.
        if (phase is < PlayPhaseEnum.PLAY_APPLYMOVES or > PlayPhaseEnum.PLAY_TURNSUMMARY)
            return;

        Light(spendingTab, phase == PlayPhaseEnum.PLAY_APPLYMOVES);
        Light(conflictTab, phase == PlayPhaseEnum.PLAY_HANDLETIES);
        Light(winsTab, phase == PlayPhaseEnum.PLAY_UPDATESIG);
    }

    private static void Light(TurnCompleteHeaderTab tab, bool isLit)
    {
        if (isLit)
            tab.Select();
        else
            tab.Deselect();
    }

    private void SetDisplayed(bool isDisplayed)
    {
        (IsSkipped, Interactable) = (false, isDisplayed);
        // Stops an unfinished fade, which would otherwise pull the opacity the other way.
        this.KillTweens();
        this.FadeTo(isDisplayed ? 1 : 0, Theme.Smooth);
    }
}
