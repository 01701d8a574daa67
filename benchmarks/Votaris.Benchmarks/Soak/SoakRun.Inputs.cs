/*
 * Draws one random input at a time, passes it to the game and then steps some frames so that it
 * takes effect. Act picks the kind of input, and Aim or Anywhere picks the place. Each choice
 * comes from the run's one seeded generator, so adding, removing or reordering a draw changes all
 * later inputs, and a seed noted earlier no longer replays its fault.
 */
using System.Numerics;
using Votaris.Engine.Input;
using Votaris.Engine.Widgets;

namespace Votaris.Benchmarks;

// The inputs: most at what a player could press, some anywhere.
internal sealed partial class SoakRun
{
    /// <summary>
    /// Escape and Enter are listed twice, so each comes up in 2 of 20 draws, the other keys in 1.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Escape, Key.Enter, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right, Key.Tab, Key.Space,
        Key.Backspace, Key.Delete, Key.PageUp, Key.PageDown, Key.PadX, Key.PadY, Key.PadLeftShoulder, Key.PadRightShoulder,
        Key.PadMenu, Key.PadView,
    ];

    private static readonly string[] Typed = ["a", "Ann", "12", " ", "ann@example.com", "correct horse", "ÄÖ✓", "x".PadRight(80, 'y')];

    /// <summary>The usual windows from 4:3 to 21:9; other sizes are drawn down to the window's least.</summary>
    private static readonly Vector2[] Sizes =
    [
        new(1600, 900), new(1024, 768), new(2560, 1080), new(1334, 750), new(1920, 1080), new(800, 600), new(3440, 1440),
    ];

    private void Act()
    {
        int roll = random.Next(100);
        // The bounds add up to percentages: 50 clicks, 6 double clicks, 10 drags, 12 keys and so
        // on. When no text is being taken, rolls 86 to 89 fall through to the pointer move, which
        // then gets 9 in 100 instead of 5.
        switch (roll)
        {
            case < 50:
                game.ClickAt(Aim());
                break;
            case < 56:
                DoubleClick(Aim());
                break;
            case < 66:
                Drag(Aim());
                break;
            case < 78:
                game.Press(Keys[random.Next(Keys.Length)], random.Next(8) == 0 ? Modifiers.Control : Modifiers.None);
                break;
            case < 84:
                game.Wheel(Aim(), random.Next(-4, 5));
                break;
            case < 86:
                Resize();
                break;
            case < 90 when game.Platform.IsTakingText:
                game.Type(Typed[random.Next(Typed.Length)]);
                break;
            case < 95:
                game.MoveTo(Anywhere());
                break;
            default:
                game.ClickAt(Anywhere());
                break;
        }

        // Mostly a moment between inputs; now and then a pause that lets animations, turns and calls run their course.
        game.Step(random.Next(8) == 0 ? random.Next(30, 240) : random.Next(1, 4));
    }

    /// <summary>A point on a control that a click would reach now, or else anywhere.</summary>
    private Vector2 Aim()
    {
        var reachable = game.Stage.Root.FindAll<Selectable>().Where(control => control.IsRunning && game.CanClick(control)).ToList();
        // With nothing in reach the second draw is skipped; otherwise one aim in ten still goes
        // anywhere.
        if (reachable.Count == 0 || random.Next(10) == 0)
            return Anywhere();

        var rect = reachable[random.Next(reachable.Count)].ScreenRect;
        return new Vector2(rect.X + (float)random.NextDouble() * rect.Width, rect.Y + (float)random.NextDouble() * rect.Height);
    }

    private Vector2 Anywhere() =>
        new((float)random.NextDouble() * game.Stage.ScreenSize.X, (float)random.NextDouble() * game.Stage.ScreenSize.Y);

    private void Resize()
    {
        // A quarter of the sizes draw width and height independently, which also gives shapes no
        // usual window has.
        var size = random.Next(4) == 0 ? new Vector2(random.Next(800, 3441), random.Next(450, 1441)) : Sizes[random.Next(Sizes.Length)];
        game.Resize((int)size.X, (int)size.Y);
    }

    private void DoubleClick(Vector2 at)
    {
        // Drives the pointer directly and steps after each press and release, so the game sees
        // four separate changes rather than one.
        game.Stage.Input.MovePointer(at);
        for (int click = 0; click < 2; click++)
        {
            game.Stage.Input.PressPointer();
            game.Step();
            game.Stage.Input.ReleasePointer();
            game.Step();
        }
    }

    private void Drag(Vector2 from)
    {
        // Goes either way on both axes, so a drag that begins near an edge can end outside the
        // window.
        var by = new Vector2(random.Next(-600, 601), random.Next(-400, 401));
        game.Drag(from, by, frames: random.Next(2, 10));
    }
}
