using Votaris.Protocol;

namespace Votaris.Game.Tools;

/// <summary>The shortcuts through a match that the debug console and the debug view share. Without a match they only log.</summary>
public static class Cheats
{
    /// <summary>Not a real price: each call buys one campaign step, whatever it costs.</summary>
    private const int AnyAmount = 1_000_000_000;

    /// <summary>
    /// The states that make a tie of the classic map: 269 votes. The list names Nevada twice, and Colorado gets extra steps,
    /// because that is how the testers know it; a second visit to a state that the first one left unled changes nothing.
    /// </summary>
    public static readonly IReadOnlyList<string> TieStates =
    [
        "ALK", "WASH", "ORE", "NEV", "ARIZ", "NM", "TEX", "OKLA", "COLO", "NEV", "ND", "MINN", "WIS", "MICH", "VT", "NC", "ALA",
        "MO", "IOWA", "ILL", "HAW", "TENN", "WV", "IND", "OHIO", "KY", "KAN", "NEB",
    ];

    /// <summary>
    /// Buys the acting player a state: ten steps take an unled state from 0 to the top when the turn resolves. A led state gets
    /// none. Colorado gets five more, led or not. The steps are drawn from the turn's money like any others, even past it.
    /// </summary>
    public static void ForceWinCollege(KeyValuePair<string, ElectoralCollegeVoteModel> state, PlayerModel player, CountryModel board)
    {
        if (state.Key == "COLO")
            Buy(5);
        if (state.Value.LeaderPosition() == 0)
            Buy(10);

        void Buy(int steps)
        {
            for (int step = 0; step < steps; step++)
                player.recordMove(state.Key, AnyAmount, board);
        }
    }

    extension(StageObject self)
    {
        /// <summary>Makes the next resolved turn hold a ballot: on the server for an online match, else on the board.</summary>
        public void SetBallotNextRound()
        {
            var log = self.Stage.Log;
            if (self.Main.levelData is not { } match)
            {
                log.Info("No match is open, so there is no ballot to bring forward");
                return;
            }

            if (match.isOnline)
                self.CallFunction(FunctionNames.SetBallotNextRound, new GameIdArguments(match.SharedGroupId!),
                    result => log.Info(ProtocolJson.Write(result)), log.Error);
            else
                match.countryModel.ballotNextRound = true;
        }

        /// <summary>
        /// Buys the chosen states for the acting player, and ends the turn. Returns false without a turn to end: a committed
        /// turn takes no more steps, as its spending may already be on its way to the resolution.
        /// </summary>
        public bool FillStates(Func<string, bool> chosen)
        {
            if (self.Main.levelData is not { } match || self.ActingPlayer is not { isCommitted: false } player
                || self.TryGet<UIHeaderBar>() is not { } header)
            {
                self.Stage.Log.Info("No turn is being planned, so no states were filled");
                return false;
            }

            var board = match.countryModel;
            foreach (var state in board.collegeList.Where(state => chosen(state.Key)).ToArray())
                ForceWinCollege(state, player, board);
            header.onEndTurnClick(forfeited: false);
            return true;
        }
    }
}
