/*
 * Pushes one edge of its node almost across the layer, leaving only the margin on the notch's
 * side, as told by the safe area's current orientation. UISafeArea calls it after working out its
 * margins.
 */
namespace Votaris.Game.UI;

/// <summary>Narrows a node that fills its layer to the strip in which the notch lies.</summary>
public sealed class NotchRect : Component, ISafeAreaElement
{
    public void SafeAreaChanged(UISafeArea safeArea, Node canvasRectTransform)
    {
        // With a canvas 1334 wide and a right margin of -40, the left edge moves to 1294, which
        // leaves a strip of 40.
        var (canvas, none) = (canvasRectTransform.Size, Vector2.Zero);
        (Node.OffsetMin, Node.OffsetMax) = safeArea.currentOrientation switch
        {
            ScreenOrientation.LandscapeRight => (new Vector2(canvas.X + safeArea.rightMarginRectSize, 0), none),
            ScreenOrientation.LandscapeLeft => (none, new Vector2(safeArea.leftMarginRectSize - canvas.X, 0)),
            ScreenOrientation.Portrait =>
                (new Vector2(0, safeArea.Height + safeArea.bottomMarginRectSize), new Vector2(safeArea.rightMarginRectSize, 0)),
            _ => (none, new Vector2(0, safeArea.bottomMarginRectSize - canvas.Y)),
        };
    }
}
