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

        Stat[] figures = map.primaryRounds is [.., var last]
            ? [new("Delegates", $"{votes:N0}"), new("Rounds", $"{map.primaryRounds.Count}"), new("Turns", $"{last.round}")]
            : [new("Electors", $"{votes}"), new("To win", $"{votes / 2 + 1}"), new("Groups", $"{map.sigList.Count}")];
        Subtitle.Height = 48;
        Caption.AddRange(
        [
            new Divider { Margin = Insets.Symmetric(0, Theme.Gap) },
            new Grid { Columns = figures.Length, Spacing = Theme.Gap, Children = figures },
        ]);
    }

    /// <summary>A primary's states are the brighter the earlier they vote; the general election's are split as on the night.</summary>
    private static Sprite Chart(Map map)
    {
        var bounds = SKRect.Create(StateShape.MapSize.X, StateShape.MapSize.Y);
        return Sprite.FromDrawing($"modes/{map.id}", bounds, canvas =>
        {
            using var land = new SKPaint { IsAntialias = true };
            using var border = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, StrokeJoin = SKStrokeJoin.Round };
            border.Color = Theme.Ink.WithOpacity(0.55f);
            foreach (var (index, state) in StateShape.All.Index())
            {
                land.Color = map.primaryRounds is [.., var last]
                    ? Theme.Text.WithOpacity(1.05f - 0.8f * (map.GetPrimary(state.Key)?.turnClose ?? last.round) / last.round)
                    : (index % 5) switch { 0 or 3 => Theme.Red, 1 => Theme.EmptyState, _ => Theme.Blue };
                canvas.DrawPath(state.Path, land);
                canvas.DrawPath(state.Path, border);
            }
        });
    }
}
