namespace Votaris.Game.UI;

/// <summary>Holds a set of views, and starts by showing one of them and hiding the rest.</summary>
public class UIStoryboard : Node
{
    public UIView? initialView { get; set; }

    /// <summary>The reference resolution last handed to the views.</summary>
    public Vector2 screenResolution { get; private set; } = new(2048, 1536);

    public IReadOnlyList<UIView> Views => [.. FindAll<UIView>().Where(view => view.IsActiveInHierarchy)];

    public void SetResolution(float x, float y)
    {
        screenResolution = new Vector2(x, y);
        Views.ForEach(view => view.SetResolution(x, y));
    }

    protected override void OnStart()
    {
        foreach (var view in Views)
        {
            if (view == initialView)
                view.Appear();
            else
                view.Disappear();
        }
    }
}
