/*
 * Stacks the rail's buttons and links the active ones for navigation in the order they stand.
 */
namespace Votaris.Game.Match;

/// <summary>The rail of round buttons to the left of the map.</summary>
public sealed class UIGameLeftButtons : Column
{
    public UIGameLeftButtons()
    {
        (Anchor, Width, Margin) = (Anchor.Left, MatchLayout.RailWidth, MatchLayout.LeftColumn);
        (Padding, Spacing) = (new Insets(Top: 2 * Theme.GapLarge), Theme.GapSmall);
        Children =
        [
            new SigMenuButton(),
            new NationalGroupMenuButton(),
            new UIDebateButton(),
            new BoostButton(),
        ];
    }

    public IEnumerable<RailButton> Buttons => Children.OfType<RailButton>();

    /// <summary>
    /// Takes in only the buttons active at the moment of the call, so it has to run again whenever
    /// a button is shown or hidden.
    /// </summary>
    public void BuildNavigation()
    {
        var active = Buttons.Where(button => button.Active).Select(button => button.Button).ToList();
        Log.Info($"Active buttons: {active.Count}");
        active.LinkVertically();
    }
}
