/*
 * Holds the header's fixed messages, each with the buttons it allows. setTitleProps fills in the
 * turn number and copies the flags to the buttons. Being records, they compare by value, which
 * lets KeepShowing tell whether a message is already up.
 */
namespace Votaris.Game.Match;

public sealed partial class UIHeaderBar
{
    /// <summary>One thing that the header can say, and the buttons that go with it. "{N}" stands for the turn number.</summary>
    public sealed record TitleBarProps(
        string title,
        string desc,
        string timedTurnStatus,
        bool showEndTurnButton = false,
        bool showSkipButton = false,
        bool showMenuButton = true,
        bool showOptionsButton = true)
    {
        public static TitleBarProps Empty { get; } = new("", "", "");

        public static TitleBarProps WaitingForSeats { get; } =
            new("Waiting", "For Players To Join", "Waiting for opponents to join...");

        public static TitleBarProps WaitingForOpponents { get; } = new(
            "Waiting For Opponents", "Game Will Continue when all players have finished (Turn {N})", "Waiting for opponents...");

        public static TitleBarProps Planning { get; } =
            new("Turn {N}", "Choose states to spend your funds", "Choose states to spend your funds", showEndTurnButton: true);

        /// <summary>
        /// The only message that offers Skip, and the only one that takes both corner buttons away.
        /// </summary>
        public static TitleBarProps EndOfTurn { get; } =
            new("End of Turn {N}", "", "End of Turn", showSkipButton: true, showMenuButton: false, showOptionsButton: false);

        public static TitleBarProps Spectating { get; } = new("Turn {N}", "", "Turn {N}");

        /// <summary>
        /// Title and description stay blank because this is shown only in a timed round, where the
        /// status under the clock is what the player reads.
        /// </summary>
        public static TitleBarProps DebateExtraTime { get; } = new("", "", "Debate extra time");

        public static TitleBarProps TurnStatusClosingTurn { get; } = new("", "", "Closing turn...");
    }
}
