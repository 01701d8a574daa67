using System.Security.Cryptography;
using Votaris.Protocol;
using Votaris.Rules.Model;

namespace Votaris.Server.Games;

// Boosts and debates. A client says which one it means; what it is worth, and whether it was won, is settled here.
public sealed partial class OnlineGame
{
    private const int UntimedDebateSeconds = 60;

    private Debate? CurrentDebate => Match.GetDebate(Board.turnNumber);

    private List<Debate> DebateKeys => Ledger.Debates ??= [];

    /// <summary>What a debate adds to its turn, until the timer restarts because everyone has answered.</summary>
    private int DebateExtraSeconds => CurrentDebate switch
    {
        _ when Match.hasResetTimerBecauseAllPlayersAnswered => 0,
        { IsTimedDebate: true } debate => debate.Timer,
        not null => UntimedDebateSeconds,
        null => 0,
    };

    internal void ApplyBoost(PlayerModel player, Boost asked)
    {
        var boost = Match.boosts.Find(offered => (offered.gameMode, offered.turnNumber) == (asked.gameMode, asked.turnNumber));
        if (boost is null || boost.turnNumber > Board.turnNumber)
            throw new FunctionRefusal(GameErrors.NoSuchBoost);
        if (player.DidUseBoost(boost))
            return;

        player.ReceiveBoost(boost);
        Touch();
    }

    /// <summary>Money out of nowhere, for testing.</summary>
    internal void TopUp(PlayerModel player, long amount)
    {
        player.BaseHoursRemaining += (int)Math.Clamp(amount, 0, 10_000_000);
        Touch();
    }

    /// <summary>
    /// Draws the debate of the next turn from the operator's pool. The questions that the client asks for are not taken: an
    /// asker who could choose them would ask for those whose key it has learned in another game.
    /// </summary>
    /// <param name="markCorrect">For development builds: the record marks the right answers.</param>
    /// <returns>The debate as every seat sees it, also when the turn had one already.</returns>
    internal Debate ScheduleDebate(Debate asked, TitleData config, bool markCorrect)
    {
        var nextTurn = Board.turnNumber + 1;
        if (asked.TurnNumber != nextTurn)
            throw new FunctionRefusal(GameErrors.CannotScheduleDebate);
        if (Match.GetDebate(nextTurn) is { } scheduled)
            return scheduled;
        if (Board.ballotNextRound || Match.Debates.Count >= config.DebatesCountAllowed)
            throw new FunctionRefusal(GameErrors.CannotScheduleDebate);

        var debate = new Debate
        {
            TurnNumber = nextTurn,
            Questions = Draw(config),
            Reward = config.DebateReward,
            Timer = config.DebateTimer,
        };
        DebateKeys.Add(debate);
        Match.Debates.Add(debate.Sealed(markCorrect));
        Touch();
        return Match.Debates[^1];
    }

    /// <summary>
    /// Pays a player whose answers are all right, by the key kept here: a question without an answer, as that of a player who
    /// left early, counts as answered wrong. What the client says of its own win does not count.
    /// </summary>
    /// <returns>How many of the answers were right.</returns>
    internal int AnswerDebate(PlayerModel player, Debate answered)
    {
        var scores = Ledger.Seats[player.Id].CorrectAnswers;
        if (player.CompletedDebate(answered))
            return scores.TryGetValue(answered.TurnNumber, out int told) ? told : Recount(scores, answered);
        if (CurrentDebate is not { } debate || debate.TurnNumber != answered.TurnNumber
            || KeyOf(debate.TurnNumber) is not { } key)
            throw new FunctionRefusal(GameErrors.DebateOver);

        var correct = CountCorrect(key, answered);
        if (correct == key.Questions.Count)
            player.BaseHoursRemaining += debate.Reward;

        scores[debate.TurnNumber] = correct;
        player.Debates.Add(debate);
        Match.countOfPlayersThatCompletedDebate++;
        if (Contenders.All(contender => contender.CompletedDebate(debate)))
        {
            // The turn gets back the time that the debate took, in place of the extra time.
            Match.turnBeginTime = Math.Min(NowSeconds, Match.turnBeginTime + DebateExtraSeconds);
            Match.hasResetTimerBecauseAllPlayersAnswered = true;
        }

        Touch();
        return correct;
    }

    private Debate? KeyOf(int turnNumber) => DebateKeys.Find(keyed => keyed.TurnNumber == turnNumber);

    private static int CountCorrect(Debate key, Debate answered) => key.Questions.Count(question =>
        answered.Questions.Find(given => given?.Reference == question.Reference) is { SelectedAnswer: { } picked }
        && DebateQuestion.Unmarked(picked) == question.CorrectAnswer);

    // A debate answered before the count was kept here: the answers sent again are counted as they were at first, and that
    // count is kept, so that a later try learns nothing new. Only the ledger changes, which no device need fetch again.
    private int Recount(OrderedDictionary<int, int> scores, Debate answered)
    {
        int correct = KeyOf(answered.TurnNumber) is { } key ? CountCorrect(key, answered) : 0;
        scores[answered.TurnNumber] = correct;
        IsChanged = true;
        return correct;
    }

    // A game from before the key was kept here still has it in its record: it moves to the ledger, and the record is sealed.
    private void KeepDebateKeys()
    {
        if (Ledger.Debates is not null)
            return;

        Ledger.Debates = [.. Match.Debates];
        Match.Debates = Match.Debates.ConvertAll(debate => debate.Sealed());
        foreach (var player in Match.Players)
            player.Debates = player.Debates.ConvertAll(debate => debate.Sealed());
    }

    // Distinct references, since an answer names its question by its reference.
    private static List<DebateQuestion> Draw(TitleData config)
    {
        var pool = config.DebateQuestions.Where(DebateQuestion.IsComplete).DistinctBy(question => question.Reference).ToArray();
        int count = config.DebateQuestionsCount;
        if (count < 1 || pool.Length < count)
            throw new FunctionRefusal(GameErrors.UnknownQuestions);

        RandomNumberGenerator.Shuffle(pool.AsSpan());
        return [.. pool.Take(count)];
    }
}
