/*
 * Lets callers ask a rank's assets for a picture by size; each size only picks an address, and
 * GetAsset looks it up and answers before it returns.
 */
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>The pictures at a rank's addresses. They ship with the game, so the answer comes at once.</summary>
public static class RankIcons
{
    extension(Rank.RankAssets assets)
    {
        public void GetLargeAsset(Action<Sprite> result, Action<string>? error = null) =>
            GetAsset(assets.LargeIconAddress, result, error);

        public void GetMediumAsset(Action<Sprite> result, Action<string>? error = null) =>
            GetAsset(assets.MediumIconAddress, result, error);

        public void GetSmallAsset(Action<Sprite> result, Action<string>? error = null) =>
            GetAsset(assets.SmallIconAddress, result, error);
    }

    private static void GetAsset(string assetAddress, Action<Sprite> result, Action<string>? error)
    {
        // Without an error action a missing picture passes silently, so a caller that gives none
        // must set its empty state before asking.
        if (Sprites.Find(assetAddress) is { } picture)
            result(picture);
        else
            error?.Invoke($"Failed to load rank addressable at address: {assetAddress}");
    }
}
