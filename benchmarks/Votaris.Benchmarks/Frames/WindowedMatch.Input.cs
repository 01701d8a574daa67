using System.Numerics;
using Votaris.Engine;
using Votaris.Engine.Widgets;
using Votaris.Game.Match;
using Votaris.Game.Results;
using Votaris.Game.UI;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Benchmarks;

// What the player does: drags, wheel notches and clicks, each delivered before the frame that reads it.
internal sealed partial class WindowedMatch
{
    private WorldView Camera => Stage.Get<MainCamera>().Camera;

    private UISpendPanel SpendPanel => Stage.Get<UISpendPanel>();

    private Vector2 MapMiddle => Stage.ScreenSize / 2;

    /// <summary>Drags the map about, half a second a stroke, and back to where it was.</summary>
    public void Pan()
    {
        foreach (var stroke in new Vector2[] { new(-400, 0), new(0, 250), new(400, 0), new(0, -250) })
            Drag(MapMiddle, stroke, frames: 30);
        WaitForCamera();
    }

    /// <summary>Turns the wheel in, a notch every few frames, and out again.</summary>
    public void Zoom()
    {
        foreach (float notch in new[] { 1f, 1, 1, 1, 1, 1, -1, -1, -1, -1, -1, -1 })
        {
            Stage.Input.MovePointer(MapMiddle + new Vector2(120, 40));
            Stage.Input.Wheel(new Vector2(0, notch));
            RunFrames(6);
        }

        WaitForCamera();
    }

    /// <summary>
    /// Opens a state by its number or call-out, presses SPEND so often as it can, and closes the panel. Tells whether there
    /// was anything to spend on: a state that is won, or out of reach of the money left, takes none.
    /// </summary>
    public bool SpendOn(string state, int steps)
    {
        WaitForCamera();
        Click(Stage.Get<StateSelector>().GetSelector(state).canvasOverlay);
        RunUntil(() => SpendPanel.state?.name == state && SpendPanel.ActingRow is not null, $"the panel of {state}");
        RunFor(TimeSpan.FromSeconds(Theme.Smooth));
        int spent = 0;
        for (; spent < steps && SpendPanel.ActingRow!.spendButton.IsInteractable; spent++)
            Click(SpendPanel.ActingRow.spendButton);
        Click(SpendPanel.closeButton);
        RunFor(TimeSpan.FromSeconds(0.6));
        return spent > 0;
    }

    /// <summary>Ends the turn, and lets the replay play out, untouched, until the turn's summary is in.</summary>
    public void ReplayTurn()
    {
        ClickButton("End Turn");
        RunUntil(() => Stage.Get<TurnSummaryView>() is { Visible: true, continueButton.IsReachable: true },
            "the replay to reach the summary");
    }

    private void WaitForCamera()
    {
        RunUntil(() => Camera is { IsInTransition: false, IsGliding: false }, "the camera to rest");
        RunUntil(() => SpendPanel.IsOpen || !Stage.Get<GamePlay>().DISABLE_STATE_SELECTION, "the map to take clicks");
    }

    private void Drag(Vector2 from, Vector2 by, int frames)
    {
        Stage.Input.MovePointer(from);
        Stage.Input.PressPointer();
        RunFrame();
        for (int frame = 1; frame <= frames; frame++)
        {
            Stage.Input.MovePointer(from + by * frame / frames);
            RunFrame();
        }

        Stage.Input.ReleasePointer();
        RunFrame();
    }

    private void ClickButton(string caption)
    {
        ThemedButton? button = null;
        RunUntil(() => (button = Stage.Root.FindAll<ThemedButton>()
                .FirstOrDefault(candidate => candidate.Text.Equals(caption, StringComparison.OrdinalIgnoreCase)
                                             && candidate.IsReachable)) is not null
                       && Board.PlayPhase == PlayPhaseEnum.PLAY_WAITING, $"a usable {caption}");
        Click(button!);
    }

    /// <summary>Waits until the control stands still and a click on it would reach it, then clicks.</summary>
    private void Click(Node node)
    {
        var point = Vector2.Zero;
        RunUntil(() =>
        {
            var before = point;
            point = node.ToScreen((node as Selectable)?.TouchPoint ?? Vector2.Zero);
            return before == point && node.IsShowing && node.IsInteractable
                   && Stage.Input.HitTest(point)?.IsWithin(node) == true;
        }, $"{node} to be clickable (showing {node.IsShowing}, interactable {node.IsInteractable}, hit {Stage.Input.HitTest(point)})");

        Stage.Input.MovePointer(point);
        Stage.Input.PressPointer();
        RunFrame();
        Stage.Input.ReleasePointer();
        RunFrame();
    }

    private void RunFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
            RunFrame();
    }
}
