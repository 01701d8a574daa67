namespace Votaris.Game.App;

/// <summary>The level object of the match scene, as its loader sees it.</summary>
public interface IMatchLevel
{
    void onInit();
}
