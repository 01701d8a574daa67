/*
 * Pairs a map sketch with a legend that has one column per primary round. The constructor gives
 * each round a colour and records it under the names of its states. Pose, driven by Play, passes
 * those colours to MapSketch.Reveal.
 */
namespace Votaris.Game.App;

/// <summary>The states of a primary map, coloured by the round in which they vote.</summary>
public sealed class CalendarIllustration : Illustration
{
    private static readonly SKColor[] Palette = [Theme.EmptyState, Theme.Blue, Theme.Teal, Theme.Violet, Theme.Red];

    private readonly MapSketch sketch = new() { Flex = 1 };
    private readonly Dictionary<string, SKColor> colors = [];

    public CalendarIllustration(Map map)
    {
        var legend = new Row { Spacing = Theme.GapSmall };
        foreach (var (index, round) in map.primaryRounds.Index())
        {
            // Colours repeat after five rounds: index 5 gives 5 % 5 = 0.
            var color = Palette[index % Palette.Length];
            // Reveal looks colours up by StateShape key, so state.name has to match that key, or
            // the state stays in the line colour.
            map.GetPrimaryRoundStates(round).ForEach(state => colors[state.name] = color);
            legend.Add(new Column
            {
                Flex = 1,
                Spacing = 4,
                Children =
                [
                    new Box { Height = 8, Radius = Theme.Round, Color = color },
                    new NameText(round.roundName ?? "") { FontSize = 16, Align = TextAlign.Center },
                    new SmallText($"Turn {round.round}") { Align = TextAlign.Center, Margin = new Insets(Top: -4) },
                ],
            });
        }

        Children = [sketch, legend];
    }

    protected override void Pose(float time) =>
        sketch.Reveal(Beat(time, 0, 0.6f), state => colors.GetValueOrDefault(state, Theme.Line));
}
