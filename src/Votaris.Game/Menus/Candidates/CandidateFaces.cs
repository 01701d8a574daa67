/*
 * Builds one pressable face for each candidate and highlights the one shown. Fill must run before
 * Mark, which finds a face by its place in the child list, the same as the candidate's place in
 * the list given to Fill.
 */
namespace Votaris.Game.Menus;

/// <summary>The row of faces under the pager, which marks the candidate shown and jumps to any other.</summary>
internal sealed class CandidateFaces : Row
{
    private const float Diameter = 76;

    private readonly Action<Candidate> picked;

    public CandidateFaces(Action<Candidate> picked) =>
        (this.picked, Height, Spacing, Justify) = (picked, 96, 28, Justify.Center);

    public void Fill(IReadOnlyList<Candidate> candidates)
    {
        DestroyChildren();
        // A single candidate leaves nothing to jump to, so the row is hidden and no faces are
        // built.
        Active = candidates.Count > 1;
        foreach (var candidate in Active ? candidates : [])
        {
            var face = new UIAvatar(Diameter);
            face.Load(candidate);
            var button = new Pressable(() => picked(candidate))
            {
                Name = $"Face of {candidate.id}",
                Surface = Surface.None,
                Radius = Theme.Round,
                Children = [face],
            };
            // Mark scales and fades this outer node, not the button inside it.
            Add(new Node { Size = new Vector2(Diameter), Children = [button] });
        }
    }

    public void Mark(int shown)
    {
        foreach (var (index, face) in Children.Index())
        {
            // Quick paging can call Mark again before the last tweens end, so those are stopped
            // first.
            face.KillTweens();
            face.ScaleTo(index == shown ? 1.24f : 1, Theme.Smooth);
            face.FadeTo(index == shown ? 1 : 0.8f, Theme.Smooth);
        }
    }
}
