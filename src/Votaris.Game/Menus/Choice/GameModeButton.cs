/*
 * Builds a map's card from the built-in game content: a drawn map, an emblem and a row of figures.
 * Whether the map has any primary rounds decides both which figures are shown and how Chart
 * colours the states.
 */
using Votaris.Rules.Content;

namespace Votaris.Game.Menus;

/// <summary>One map to choose, with its picture and its figures.</summary>
public class GameModeButton : ShowcaseButton
{
    public GameModeButton(string mapId, string description, SKColor color, Sprite emblem, Action? clicked = null)
        : base(GameContent.BuiltIn.GetMap(mapId).displayName, description, Theme.Glow(color), clicked)
    {
        var map = GameContent.BuiltIn.GetMap(mapId);
        int votes = map.collegeList.Keys.Sum(state => map.GetVoteValue(state));
        Flex = 1;
        Art =
        [
            new Picture(Chart(map)) { Margin = new Insets(Theme.GapLarge, 84, Theme.GapLarge, Theme.GapLarge) },
            new Picture(emblem) { Size = new Vector2(64), Anchor = Anchor.TopLeft, Margin = 24 },
        ];

        // An empty list of rounds takes the second branch too. To win is a bare majority: 538
        // votes give 538 / 2 + 1 = 270, and so do 539, as the division drops the half.
        Stat[] figures = map.primaryRounds is [.., var last]
            ? [new("Delegates", $"{votes:N0}"), new("Rounds", $"{map.primaryRounds.Count}"), new("Turns", $"{last.round}")]
            : [new("Electors", $"{votes}"), new("To win", $"{votes / 2 + 1}"), new("Voter groups", $"{map.sigList.Count}")];
        // Fixed, so that the length of the description does not shift the figures below it.
        Subtitle.Height = 48;
        Caption.AddRange(
        [
            new Divider { Margin = Insets.Symmetric(0, Theme.Gap) },
            new Grid { Columns = figures.Length, Spacing = Theme.Gap, Children = figures },
        ]);
    }

    /// <summary>In a primary, the earlier a state votes the brighter it is. The general election is split by party.</summary>
    private static Sprite Chart(Map map)
    {
        var bounds = SKRect.Create(StateShape.MapSize.X, StateShape.MapSize.Y);
        return Sprite.FromDrawing($"modes/{map.id}", bounds, canvas =>
        {
            using var land = new SKPaint { IsAntialias = true };
            using var border = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3 };
            (border.Color, border.StrokeJoin) = (Theme.Ink.WithOpacity(0.55f), SKStrokeJoin.Round);
            foreach (var (index, state) in StateShape.All.Index())
            {
                // If the last round is 20, a state closing in 5 gets 1.05 - 0.2 = 0.85, and one
                // closing in 20, or without a primary, 0.25. Without rounds the colour follows
                // only the state's place in the list: of each five, 0 and 3 are red, 1 is empty, 2
                // and 4 are blue.
                land.Color = map.primaryRounds is [.., var last]
                    ? Theme.Text.WithOpacity(1.05f - 0.8f * (map.GetPrimary(state.Key)?.turnClose ?? last.round) / last.round)
                    : (index % 5) switch { 0 or 3 => Theme.Red, 1 => Theme.EmptyState, _ => Theme.Blue };
                canvas.DrawPath(state.Path, land);
                canvas.DrawPath(state.Path, border);
            }
        });
    }
}
