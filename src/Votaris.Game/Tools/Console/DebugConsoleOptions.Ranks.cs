/*
 * Tries the ranks from the console in three ways: looking up a rank for typed points, reading or
 * changing the player's points through RanksModel, and previewing the progress overlay. The three
 * previews share ShowProgress and differ only in how they choose the change of points.
 */
using System.Globalization;
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Tools;

public sealed partial class DebugConsoleOptions
{
    /// <summary>
    /// Used by CalculateRank and TestAddressables only; the online and single player calls take no
    /// notice of it.
    /// </summary>
    public int RankingPoints { get; set; }

    private RanksModel Ranks => Get<RanksModel>();

    public void CalculateRank() => Log.Info(Ranks.GetRank(RankingPoints)?.Name ?? "No ranks are loaded");

    /// <summary>Loads the three icons of the rank, as a screen would.</summary>
    public void TestAddressables()
    {
        if (Ranks.GetRank(RankingPoints)?.Assets is not { } assets)
        {
            Log.Error("No ranks are loaded");
            return;
        }

        // The three requests report separately, so the log can hold a mix of loaded sizes and
        // errors, in the order in which they answer.
        assets.GetLargeAsset(Loaded, Log.Error);
        assets.GetMediumAsset(Loaded, Log.Error);
        assets.GetSmallAsset(Loaded, Log.Error);

        void Loaded(Sprite picture) => Log.Info(FormattableString.Invariant(
            $"Loaded {picture.Name}: {picture.Size.X:0.#} x {picture.Size.Y:0.#}"));
    }

    public void GetRankingPointsOnline() =>
        Ranks.GetPlayerOnlineRankingPoints(points => Log.Info($"Current player rank is: {points}"), Log.Error);

    public void GetPlayerRankOnline() =>
        Ranks.GetPlayerOnlineRank(rank => Log.Info("Current online player rank is: " + rank?.Name), Log.Error);

    public void GetRankingPointsSinglePlayer() => Ranks.GetPlayerSinglePlayerRankingPoints(
        points => Log.Info($"Current single player player rank is: {points}"), Log.Error);

    public void GetPlayerRankSinglePlayer() =>
        Ranks.GetPlayerSinglePlayerRank(rank => Log.Info("Current single player rank is: " + rank?.Name), Log.Error);

    public void ShowWonProgressOverlayOnline() => ShowProgress(config => config.WinDelta);

    public void ShowLostProgressOverlay() => ShowProgress(config => config.LoseDelta);

    /// <summary>
    /// Shows a loss of one point whatever the config says, yet still needs a loaded config, as
    /// ShowProgress stops without one.
    /// </summary>
    public void ShowLostProgressOverlaySinglePoint() => ShowProgress(_ => -1);

    public void AddPointsForWinOnline() => Ranks.UpdatePlayerRankingPoints(true, RankingType.Online);

    public void RemovePointsForLoseOnline() => Ranks.UpdatePlayerRankingPoints(false, RankingType.Online);

    public void AddPointsForWinSinglePlayer() => Ranks.UpdatePlayerRankingPoints(true, RankingType.SinglePlayer);

    public void RemovePointsForLoseSinglePlayer() => Ranks.UpdatePlayerRankingPoints(false, RankingType.SinglePlayer);

    /// <summary>
    /// Reads the same invariant form that the field displays. A sign and outer spaces are accepted,
    /// so " -5 " gives -5, while "1,000" or a number beyond int keeps the old points.
    /// </summary>
    private void SetPoints(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int points))
            RankingPoints = points;
    }

    /// <summary>
    /// Takes a function and not a number, because the change can be read only once the config is
    /// known to be there.
    /// </summary>
    private void ShowProgress(Func<RanksConfig, int> delta)
    {
        if (Ranks.Config is not { } config)
            return;

        if (TryGet<RankingProgressOverlay>() is not { } overlay)
        {
            Log.Error("The rank progress overlay comes with the menus, which are not loaded");
            return;
        }

        // The overlay gets its change before it is opened, and the console hides last, so it stays
        // open when either check above ends the preview.
        overlay.Init(delta(config), RankingType.Online);
        overlay.selectMenu(overlay);
        Console.Hide();
    }
}
