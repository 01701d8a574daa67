/*
 * Writes the texts of the rules screens and pairs each lesson with a factory for its illustration.
 * GeneralElection and Primary each take a map and return their lessons in tab order, with the
 * shared Spending, Moves and Groups among them. Numbers come partly from Figures, the map and
 * model constants, and partly stand as literals in the text, which must be changed by hand when
 * the game's rules change. Texts are composed when the lessons are built, while illustrations are
 * created only when a tab is shown.
 */
namespace Votaris.Game.App;

/// <summary>The full rules of each map, a lesson to a tab.</summary>
internal static class RulesLessons
{
    /// <summary>
    /// A property that builds a new Lesson at each read, so no two screens share one. The income
    /// follows PlayerModel.DEFAULT_HOURS through Figures, but the 2-step limit and the closing step
    /// 10 are typed into the text.
    /// </summary>
    private static Lesson Spending => new("Spending", () => new SpendingIllustration(),
        new("wallet", "Your funds",
            $"Every turn you raise <b>{Figures.Income}</b>, plus what your groups pay. Unspent money carries over."),
        new("mouse-pointer-click", "Buying steps",
            "Choose a state and press Spend for each step on its track. Bigger states cost more. "
            + "Remove takes back a step of this turn."),
        new("lock", "Limits",
            "You can buy at most <b>2</b> steps the first time you spend in a place. After that only your funds limit you. "
            + "Once somebody reaches step <b>10</b>, nobody can spend there again."),
        new("gift", "Debates and boosts",
            "Call a debate for the next turn, and answer every question correctly to earn a reward. "
            + "When the boost ring is full, press it for extra money."));

    /// <summary>
    /// Nothing here depends on the map, so the text must hold for the general election and the
    /// primaries alike.
    /// </summary>
    private static Lesson Moves => new("Moves", () => new ClashIllustration(),
        new("eye-off", "All at once",
            "Everybody plans in secret. When all have pressed End Turn, the moves are carried out together."),
        new("swords", "Clashes",
            "Candidates who move to the same step of a track all stay where they were, and their money is spent. "
            + "That holds for step 10 too."),
        new("users", "Sharing a step", "You may move onto the step of a candidate who is not moving there this turn."),
        new("trending-up", "Taking the lead", "The highest step leads. To take over you must pass the leader, not draw level."));

    /// <summary>
    /// The two winning steps are read from the models, so these sentences follow a change there.
    /// The share of more than half, weighed by cost, is only words and does not.
    /// </summary>
    private static Lesson Groups => new("Groups", () => new GroupsIllustration(),
        new("users", "Special-interest groups",
            $"A state counts for you while you lead it at step <b>{SpecialInterestGroupModel.WIN_AMOUNT}</b> or higher. "
            + "Hold more than half of a group's states, weighed by their cost, and it pays you every turn."),
        new("coins", "Their money is tied",
            "It is good only in the group's states, where it is used first. It piles up, but is lost with the group."),
        new("landmark", "National groups",
            $"Buy steps as in a state. The leader at step <b>{DistrictPositionModel.NationalWinAmount}</b> or higher "
            + "is paid every turn, and may spend it anywhere."),
        new("percent", "Your ticket", "Your candidate and running mate earn more from some groups and less from others."));

    /// <summary>
    /// The vote totals come from Figures, which counts the Classic map whatever map is passed;
    /// RulesView passes that same one. The map itself supplies the Ballot illustration and the
    /// party that controls the House. The majority is half the votes, rounded down, plus one: a
    /// total of 538 would give 270, and a dead heat at 269 each.
    /// </summary>
    public static Lesson[] GeneralElection(Map map) =>
    [
        new("Goal", () => new RaceIllustration(),
            new("trophy", "Become president",
                $"Hold at least <b>{Figures.Majority}</b> of the {Figures.Electors} electoral votes when a ballot is counted."),
            new("map-pin", "Lead states",
                "Every state has a track of 10 steps. The candidate who is furthest along it holds all of the state's votes."),
            new("star", "Win them outright", "A lead can be taken from you. Reach step <b>10</b>, and the state stays yours."),
            new("repeat", "A turn", "Spend on states and groups, press End Turn, and watch what everybody did.")),
        Spending,
        Moves,
        Groups,
        new("Ballot", () => new CountIllustration(map),
            new("calendar", "When it is held",
                "A ballot is called once every state has a leader and states worth <b>100</b> votes are won outright. "
                + "It is counted at the end of the next turn."),
            new("trophy", "A majority", $"A candidate with <b>{Figures.Majority}</b> votes or more is elected."),
            new("user-x", "No majority",
                "Of three or more candidates, the one with the fewest votes is out. Their states pass to whoever is next "
                + "on each track, and the race goes on."),
            new("scale", "A dead heat",
                $"At {Figures.Electors / 2} each the House elects the {map.houseOfRepresentativeModel.partyControlling}. "
                + "If both or neither of the two belong to that party, it is a tie.")),
    ];

    /// <summary>
    /// Serves every primary map, so what differs is read from the map. The last entry of
    /// primaryRounds gives the length of the race, so the list must not be empty and must run in
    /// turn order. The first round that is not proportional picks the "winner takes all" point and
    /// names its start; if all are proportional, "Second place counts" stands there instead. The
    /// Rounds tab has three fixed points and then one for each round: a map with 10 rounds shows
    /// 13.
    /// </summary>
    public static Lesson[] Primary(Map map) =>
    [
        new("Goal", () => new CountIllustration(map),
            new("trophy", "Win the nomination",
                $"The race lasts <b>{map.primaryRounds[^1].round}</b> turns. Then the candidate with the most of the "
                + $"{Figures.VotesOn(map)} delegates wins. No majority is needed, and nobody is voted out."),
            new("chart-pie", "Delegates are shared",
                "Candidates at step <b>2</b> or higher share a state's delegates in proportion to their steps."),
            map.primaryRounds.FirstOrDefault(round => !round.isProportional) is { } turningPoint
                ? new("crown", "Then the winner takes all",
                    $"From the {turningPoint.roundName} on, the leader of a state holds all of its delegates, "
                    + "even in the states that have already voted.")
                : new("scale", "Second place counts",
                    "They are shared to the very end, so a foothold in a big state is worth having."),
            new("repeat", "A turn", "Spend on open states and on groups, press End Turn, and watch what everybody did.")),
        new("Rounds", () => new CalendarIllustration(map),
        [
            new("calendar", $"{map.primaryRounds.Count} rounds",
                "Each state votes in one round. You can spend there only from the turn when it opens until its round closes."),
            new("coins", "Winning a round",
                "Win the most delegates in a round's states, and its bonus is added to your income for the rest of the race."),
            new("scale", "A tied round", "The leaders of the round's two key states get half of its bonus each."),
            .. map.primaryRounds.Select(round => Describe(map, round)),
        ]),
        Spending,
        Moves,
        Groups,
    ];

    /// <summary>
    /// Makes the point for one round from the map's own data, so a changed bonus, state or turn
    /// shows up without editing text.
    /// </summary>
    private static Lesson.Point Describe(Map map, PrimaryRoundModel round)
    {
        // All states voting in the round count towards the delegates, not just the key ones:
        // states worth 40, 30 and 20 read as "90 delegates".
        var states = map.GetPrimaryRoundStates(round);
        // Preferred states are looked up in StateShape for the name to show. Two of them read as
        // "A and B", which fits the two key states that the tied-round point speaks of.
        string keyStates = string.Join(" and ", round.preferredStates.Select(state => StateShape.Get(state).Name));
        return new("flag", $"Turn {round.round}: {round.roundName}",
            $"{states.Sum(state => map.GetVoteValue(state.name))} delegates, and a bonus of <b>{MoneyText.Format(round.bonus)}</b>. "
            + $"Key states: {keyStates}.");
    }
}
