/*
 * Holds the text of the lessons, each with a title, a way to make its illustration and three
 * points of icon, heading and body. TutorialPage wraps every entry in a TutorialView and puts
 * these after the title and the video, so the order here is the order of the pages. Its end check
 * uses the number of views, so an added lesson is reached without a change there. The
 * illustrations come from lambdas, which put off building a scene until one is called.
 */
using Votaris.Rules.Content;

namespace Votaris.Game.App;

/// <summary>All that a newcomer needs for a first match, in five pages.</summary>
internal static class TutorialLessons
{
    /// <summary>
    /// Builds a new array at every read, so callers should keep the result. The majority, the
    /// income and the winning steps of groups come from shared members, but the 2 steps of a first
    /// visit, step 10 and the 100 votes are typed into the text and must be changed by hand with
    /// the rules.
    /// </summary>
    public static Lesson[] All =>
    [
        new("Win the White House", () => new RaceIllustration(),
            new("flag", "You are running for president",
                "Pick a candidate and a running mate, then campaign across the map, turn by turn."),
            new("map-pin", "Every state is worth votes",
                "Whoever leads a state holds all of its electoral votes, until somebody takes the lead away."),
            new("trophy", $"{Figures.Majority} wins it",
                $"Hold at least <b>{Figures.Majority}</b> of the {Figures.Electors} votes when the ballot is counted.")),

        new("Spend to climb", () => new SpendingIllustration(),
            new("wallet", $"You raise {Figures.Income} a turn", "Whatever you do not spend, you keep for later."),
            new("mouse-pointer-click", "Choose a state and press Spend",
                "Each press buys one step on its track: at most <b>2</b> on your first visit, then as many as you can afford."),
            new("star", "The highest step leads", "Reach step <b>10</b> and the state is won: nobody can spend there again.")),

        new("All move at once", () => new ClashIllustration(),
            new("eye-off", "Plans are secret", "Press <b>End Turn</b> when you are done. Then all moves are revealed together."),
            new("swords", "Same step, no step",
                "Candidates who move to the same step of a state all stay where they were. The money is gone."),
            new("trending-up", "Pass the leader", "Drawing level is not enough to take a state. You must get ahead.")),

        new("Build a coalition", () => new GroupsIllustration(),
            new("users", "Special-interest groups",
                $"Lead most of a group's states, weighed by cost, at step <b>{SpecialInterestGroupModel.WIN_AMOUNT}</b> or "
                + "higher. It then pays you every turn, to spend in its states."),
            new("landmark", "National groups",
                $"Each has its own track. Lead it at step <b>{DistrictPositionModel.NationalWinAmount}</b> or higher, "
                + "and it pays you every turn, to spend anywhere."),
            new("lightbulb", "Start early", "The sooner a group pays, the more it pays.")),

        new("Election day", () => new CountIllustration(GameContent.BuiltIn.GetMap(MapIds.Classic)),
            new("calendar", "The ballot is called",
                "It takes a leader in every state, and states worth <b>100</b> votes won outright. You then have one more turn."),
            new("vote", "No majority?", "With three or more in the race, the last one drops out and the rest fight on."),
            new("book-open", "There is more", "The full rules, and those of the primaries, are in the options.")),
    ];
}
