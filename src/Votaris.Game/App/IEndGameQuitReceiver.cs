namespace Votaris.Game.App;

/// <summary>A node or component, active or not, that hears <see cref="Main.EndGameQuit"/>.</summary>
public interface IEndGameQuitReceiver
{
    void EndGameQuit();
}
