namespace Votaris.Game.Match;

/// <summary>What a <see cref="UIProgressSlider"/> shows: a player, somewhere from 0 to 10.</summary>
public abstract record ProgressSliderModel(PlayerModel player, float Position);

/// <summary>A player's position on the track of a state or of a national group.</summary>
public sealed record ProgressSliderPositionModel(
    PlayerModel player, int sliderPosition, DistrictPositionModel districtPositionModel)
    : ProgressSliderModel(player, sliderPosition);

/// <summary>How much of a group a player has, from 0 to 1.</summary>
public sealed record ProgressSliderSigModel(PlayerModel player, float percentComplete)
    : ProgressSliderModel(player, percentComplete * DistrictPositionModel.WinningPosition);
