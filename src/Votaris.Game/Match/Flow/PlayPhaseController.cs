using Votaris.Protocol;

namespace Votaris.Game.Match;

/// <summary>Serves one play phase on behalf of <see cref="GamePlay"/>.</summary>
public abstract class PlayPhaseController : Component
{
    protected VotarisGameLevel level => this.Level;

    /// <summary>A polled record of the game has reached the match.</summary>
    /// <returns>Whether the match now holds what the record says.</returns>
    public virtual bool OnModelDataChanged(GameData newData, CountryModel currentModel) => false;
}
