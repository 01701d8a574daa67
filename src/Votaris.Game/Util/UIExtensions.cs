namespace Votaris.Game.Util;

/// <summary>Small helpers for nodes and colours.</summary>
public static class UIExtensions
{
    extension(Node node)
    {
        public void ShowAndActivate() => node.VisibleAndActive(true);

        public void HideAndDeactivate() => node.VisibleAndActive(false);

        /// <summary>Shows or hides a node together with its input. Hidden, it goes on running.</summary>
        public void VisibleAndActive(bool isActive)
        {
            node.Alpha = isActive ? 1 : 0;
            node.Interactable = node.BlocksInput = isActive;
        }

        /// <summary>The first node of that name, depth first, beginning with this one.</summary>
        public Node? Search(string name) => node.Find(name);

        public Rect GetWorldRect() => node.ScreenRect;
    }

    extension(SKColor)
    {
        public static SKColor orange => Colors.orange;

        public static SKColor fromRGB(byte r, byte g, byte b) => new(r, g, b);
    }

    public static void SetText(this IEnumerable<Label> labels, string text) => labels.ForEach(label => label.Text = text);

    public static void SetAlpha(this IEnumerable<Graphic> graphics, float newAlpha) =>
        graphics.ForEach(graphic => graphic.Color = graphic.Color.WithOpacity(newAlpha));
}
