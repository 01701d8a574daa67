namespace Votaris.Game.UI;

/// <summary>Makes a child of the safe area cover the whole screen.</summary>
public sealed class SafeAreaBackground : Component, ISafeAreaElement
{
    public void SafeAreaChanged(UISafeArea safeArea, Node canvasRectTransform)
    {
        Node.Size = canvasRectTransform.Size;
        Node.Anchor = Anchor.BottomLeft;
        Node.Position = -new Vector2(safeArea.leftMarginRectSize, safeArea.bottomMarginRectSize);
    }
}
