namespace Votaris.Game.Tests;

// Players who do the same thing at the same moment, for the races between them.
public sealed partial class GameDriver
{
    /// <summary>Clicks the control with this caption in every game, all in one frame.</summary>
    public static void ClickTogether(string caption, params GameDriver[] games)
    {
        foreach (var game in games)
        {
            Selectable? control = null;
            game.WaitUntil(() => (control = game.FindControl(caption)) is not null, what: $"a usable control \"{caption}\"");
            game.Stage.Input.MovePointer(control!.ToScreen(control.TouchPoint));
            game.Stage.Input.PressPointer();
        }

        games[0].Step();
        Array.ForEach(games, game => game.Stage.Input.ReleasePointer());
        games[0].Step();
    }
}
