using Votaris.Rules.Model;

namespace Votaris.Rules.AI;

/// <summary>How far a player may move on a track in one turn.</summary>
public static class StepLimits
{
    private const int NewcomerSteps = 2;

    public static int StepLimit(this DistrictPositionModel track, string playerId) =>
        track.GetPlayerPosition(playerId) is { } own ? track.MaxPosition - own.position : NewcomerSteps;
}
