namespace Votaris.Game.UI;

/// <summary>Up to three candidates standing on the lower edge: the first in front, the others at their shoulders.</summary>
public sealed class CandidateTrio : Node
{
    private const float BustAspect = 0.8f;
    private const float SideScale = 0.76f;

    private readonly UIAvatar[] busts = [Bust(), Bust(), Bust()];

    public CandidateTrio() => AddRange([busts[1], busts[2], busts[0]]);

    /// <summary>How far the two at the sides stand from the middle, as a share of the first one's height.</summary>
    public float Spread { get; init; } = 0.52f;

    /// <summary>How much wider than the widget the group may grow, with the outer shoulders cut off.</summary>
    public float Overhang { get; init; } = 1;

    public void Load(IReadOnlyList<string> candidateIds)
    {
        foreach (var (index, bust) in busts.Index())
        {
            bust.Active = index < candidateIds.Count;
            if (bust.Active)
                bust.Load(candidateIds[index]);
        }
    }

    protected override void Arrange(Rect inner)
    {
        float height = Math.Min(inner.Height, inner.Width * Overhang / (2 * Spread + SideScale * BustAspect));

        // A pair stands in the middle too.
        float middle = inner.Center.X + (busts[1].Active && !busts[2].Active ? 0.4f * Spread * height : 0);
        Place(busts[0], 0, height);
        Place(busts[1], -Spread * height, SideScale * height);
        Place(busts[2], Spread * height, SideScale * height);

        void Place(Node bust, float x, float tall) =>
            GiveSlot(bust, Rect.Around(new Vector2(middle + x, inner.Y + tall / 2), new Vector2(tall * BustAspect, tall)));
    }

    private static UIAvatar Bust()
    {
        // Without its gradient it is quick to draw, and a picture kept inside a card's own would blur it.
        var bust = new UIAvatar { ShowsBackground = false };
        bust.avatar.Parent!.Cached = false;
        return bust;
    }
}
