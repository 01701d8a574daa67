namespace Votaris.Game.UI;

/// <summary>A title within a menu that follows the kind of game being set up.</summary>
public interface ITitleChanger
{
    void UpdateTitle();
}
