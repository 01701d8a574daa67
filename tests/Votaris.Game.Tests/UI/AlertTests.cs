namespace Votaris.Game.Tests.UI;

public sealed class AlertTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(new GameSettings { Controller = true });
    private readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_double_click_answers_once_and_the_answer_may_ask_again()
    {
        game.Modal.ShowAlert("Sign out", "Are you sure you want to sign out?", ["Cancel", "Sign out"], caption =>
        {
            answers.Add(caption);
            game.Modal.ShowAlert("Error", Constants.NO_CONNECTION_ERROR, ["OK"], answers.Add);
        });
        game.Settle();
        game.SnapshotInEveryShape("alerts/question");

        var cancel = game.Modal.buttons[0];
        game.Click(cancel);
        game.ClickAt(cancel.ScreenPosition);
        Assert.Empty(answers);
        game.WaitForAlert("Error");
        game.Settle();
        game.Snapshot("alerts/error");

        Assert.Equal(Constants.NO_CONNECTION_ERROR_USER_MESSAGE, game.Answer("OK"));
        Assert.Equal(["Cancel", "OK"], answers);
        Assert.Equal(
            [SoundType.Modal_Popup, SoundType.Click_Decline, SoundType.Modal_Popup, SoundType.Click_Accept], game.Sounds);
        Assert.False(game.Modal.IsActive);
    }

    [Fact]
    public void A_new_alert_replaces_a_closing_one_and_fits_the_screen_however_long()
    {
        game.Modal.ShowNoConnectionAlert(["Exit", "Try again"], answers.Add);
        game.Click("Try again");
        game.Modal.ShowAlert("Report", string.Concat(Enumerable.Repeat("The count goes on. ", 70)), ["OK"]);
        game.Settle();
        game.SnapshotInEveryShape("alerts/long");
        game.Answer("OK");

        Assert.Empty(answers);
    }

    [Fact]
    public void Coming_back_to_the_window_ends_the_spinner_but_no_alert()
    {
        game.Modal.ShowActivity(hideWhenRegainFocus: true);
        game.Step(20);
        game.Snapshot("alerts/activity");
        LeaveAndReturn();
        Assert.False(game.Modal.IsActive);

        game.Modal.ShowAlert("Oops", "Still here", ["OK"]);
        LeaveAndReturn();
        Assert.True(game.Modal.IsAsking);

        void LeaveAndReturn()
        {
            game.Stage.HasFocus = false;
            game.Stage.HasFocus = true;
            game.Settle();
        }
    }

    [Fact]
    public void A_controller_answers_and_returns_to_where_it_was()
    {
        var below = game.Show(new PrimaryButton("Play") { Width = 200 });
        below.Select();
        game.Modal.ShowAlert("First", "", ["OK"]);
        game.Modal.ShowAlert("Second", "", ["No", "Yes"], answers.Add);
        game.Settle();
        game.Press(Key.Left);
        game.Press(Key.Enter);
        game.Settle();

        Assert.Equal(["No"], answers);
        Assert.True(below.IsSelected);
    }

    [Fact]
    public void Escape_declines_a_question_and_closes_a_notice()
    {
        game.Show(new PrimaryButton("Back") { Width = 200, Shortcut = ControllerButton.B, Clicked = () => answers.Add("Back") });
        game.Modal.ShowAlert("Exit", "Are you sure you want to exit the game?", ["Cancel", "Exit"], answers.Add);
        game.Settle();
        game.Press(Key.Escape);
        game.Settle();

        game.Modal.ShowAlert("Oops", "Register or log in to view the leaderboards", ["OK"], answers.Add);
        game.Settle();
        game.Press(Key.Escape);
        game.Settle();

        Assert.Equal(["Cancel", "OK"], answers);
        Assert.False(game.Modal.IsActive);
    }
}
