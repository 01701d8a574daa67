using Votaris.Protocol;

namespace Votaris.Game.Tools;

/// <summary>The overlay that shows a change of ranking points. The console previews it with made-up changes.</summary>
public interface IRankingProgressOverlay
{
    void Init(int delta, RankingType type);

    /// <summary>Opens the overlay as a menu, over whatever is showing.</summary>
    void Open();
}
