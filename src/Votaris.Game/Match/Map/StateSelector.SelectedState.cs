namespace Votaris.Game.Match;

public sealed partial class StateSelector
{
    /// <summary>All that the map shows of one state. An override that is <c>default</c> overrides nothing.</summary>
    public sealed class SelectedState(StateCanvasOverlay overlay)
    {
        public string district => canvasOverlay.Name;

        public Vector2 position => Tile.LocalPosition;

        public StateCanvasOverlay canvasOverlay { get; } = overlay;

        public UIMapState Tile => canvasOverlay.Tile;

        /// <summary>The leader's colour, over the bare land.</summary>
        public TileSprite selectorOverlay => Tile.colorSprite;

        public TileSprite selectorUnderlay => Tile.baseSprite;

        public TileSprite borderRenderer => Tile.borderSprite;

        public TileSprite shadowRenderer => Tile.shadowSprite;

        public Node highlightFrame => canvasOverlay.Frame;

        /// <summary>While the player filter shows the state, deselecting it does not hide its tile.</summary>
        public bool filterViewOn { get; set; }

        /// <summary>What <see cref="LerpColor"/> blends the tile towards.</summary>
        public SKColor targetColor { get; set; } = SKColors.White;

        public SKColor TargetColor => targetColor;

        public SKColor targetColorOverride { get; set; }

        public SKColor borderColorOverride { get; set; }
    }
}
