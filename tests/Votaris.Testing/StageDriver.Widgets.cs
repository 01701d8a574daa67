using System.Numerics;
using Votaris.Engine;
using Votaris.Engine.Input;
using Votaris.Engine.Layout;
using Votaris.Engine.Widgets;

namespace Votaris.Testing;

public partial class StageDriver
{
    /// <summary>Clicks the field with the given placeholder or node name, and types over what it holds.</summary>
    public void Fill(string field, string text)
    {
        TextField? found = null;
        WaitUntil(() => (found = FindField()) is not null, what: $"a usable text field \"{field}\"");
        Fill(found!, text);

        TextField? FindField() => Stage.Root.FindAll<TextField>().LastOrDefault(candidate => candidate.IsReachable
            && (candidate.Name == field || candidate.Placeholder.Equals(field, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Fill(TextField field, string text)
    {
        Click(field);
        Press(Key.A, Modifiers.Control);
        if (text.Length == 0)
            Press(Key.Backspace);
        else
            Type(text);
    }

    /// <summary>Clicks a slider's track where the given value lies.</summary>
    public void Slide(Slider slider, float value)
    {
        WaitUntilClickable(slider);
        var track = slider.LocalRect.Deflate(slider.Padding);
        float fraction = Math.Clamp((value - slider.Min) / (slider.Max - slider.Min), 1e-6f, 1 - 1e-6f);
        ClickAt(slider.ToScreen(new Vector2(track.X + track.Width * fraction, 0)));
    }

    /// <summary>Turns the wheel until a node that is scrolled away shows, as far as its scroll views can be reached.</summary>
    public void ScrollTo(Node node)
    {
        var views = node.SelfAndAncestors().Skip(1).OfType<ScrollView>().ToList();
        for (int i = views.Count - 1; i >= 0; i--)
            Reveal(views[i], i == 0 ? node : views[i - 1]);
    }

    private void Reveal(ScrollView view, Node node)
    {
        if (view.ScreenRect.Contains(PointOn(node)) || !CanClick(view))
            return;

        var notches = view.ToLocal(PointOn(node)) / ScrollView.WheelStep;
        Stage.Input.MovePointer(view.ScreenPosition);
        Stage.Input.Wheel(view.Axis == Axes.X ? notches with { Y = 0 } : notches with { X = 0 });
        Step();
        WaitUntil(() => !view.IsMoving || !view.IsRunning);
    }
}
