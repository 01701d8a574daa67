/*
 * Checks how tweens started from nodes on a loaded stage combine, end with their node and replay
 * from sequences. Each test loads its nodes through Driver, starts the tweens, lets Driver.Wait
 * pass the time and then reads the nodes' properties. Callbacks write to Heard, which AssertHeard
 * compares in order.
 */
using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Drawing;
using Votaris.Engine.Tweening;

namespace Votaris.Engine.Tests.Tweening;

public sealed class NodeTweenTests : StageTest
{
    [Fact]
    public void Tweens_of_different_axes_and_channels_run_side_by_side()
    {
        var box = Driver.Load(new Box { Color = SKColors.Red, Height = 10 });
        box.MoveXTo(30, 1);
        box.MoveYTo(-40, 0.5f);
        box.ResizeHeightTo(50, 1);
        box.FadeColorTo(0.2f, 1);
        Driver.Wait(1);

        Assert.Equal((new Vector2(30, -40), new Vector2(1334, 50)), (box.Position, box.Size));
        // The colour's alpha byte becomes 0.2 * 255 = 51, while the box's own Alpha stays at 1.
        Assert.Equal((SKColors.Red.WithAlpha(51), 1), (box.Color, box.Alpha));
    }

    [Fact]
    public void Tweens_end_with_their_owner_even_inside_the_sequence_of_another()
    {
        var cell = new Node();
        var view = Driver.Load(new Node { Children = [cell] });
        cell.Count(0, 9, 1, _ => { }).OnComplete(() => Heard.Add("count"));
        view.Sequence().Append(cell.FadeTo(0, 1).OnComplete(() => Heard.Add("fade"))).AppendCallback(() => Heard.Add("view"));
        Driver.Wait(0.5);

        cell.Destroy();
        cell.ScaleTo(0, 0.1f).OnComplete(() => Heard.Add("too late"));
        view.Active = false;
        Driver.Wait(1);

        AssertHeard("view");
        // The fade froze at 0.5 s, where the default ease has covered 0.75 of the way from 1 to 0.
        Assert.Equal(0.25, cell.Alpha, 0.001);
    }

    [Fact]
    public void An_entrance_and_an_exit_built_once_take_turns()
    {
        var button = new Node();
        var menu = Driver.Load(new Node { Children = [button] });
        var entrance = menu.Sequence().Paused().KeepAlive().Insert(0.2f, button.ScaleTo(1, 0.3f).From(Vector2.Zero));
        var exit = menu.Sequence().Paused().KeepAlive().Insert(0.2f, button.ScaleTo(0, 0.3f));

        for (int showing = 0; showing < 2; showing++)
        {
            Play(entrance, Vector2.Zero, Vector2.One);
            Play(exit, Vector2.One, Vector2.Zero);
        }

        void Play(Sequence sequence, Vector2 before, Vector2 after)
        {
            // Killing the button's tweens must not harm the two sequences, which are built once
            // and hold tweens of that button.
            button.KillTweens();
            sequence.Restart();
            // Both tweens begin at 0.2 s, so at 0.1 s the scale must still be the starting one;
            // 0.4 s more reaches the end at 0.5 s.
            Driver.Wait(0.1);
            Assert.Equal(before, button.Scale);
            Driver.Wait(0.4);
            Assert.Equal(after, button.Scale);
        }
    }
}
