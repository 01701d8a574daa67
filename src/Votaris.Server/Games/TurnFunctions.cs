/*
 * Carries out what a contender does in a running game. Each handler passes a callback to
 * access.AsContender, which supplies the game and the caller's player; the callback makes one
 * change through the game's own methods and builds the answer. Checks on ids in the arguments come
 * first, before the game is asked for.
 */
using Votaris.Protocol;
using Votaris.Server.Accounts;

namespace Votaris.Server.Games;

/// <summary>What a player does within a turn: the move, boosts and debates.</summary>
internal sealed class TurnFunctions(GameAccess access, TitleDataStore titleData, ServerOptions options) : IApiModule
{
    public void Map(ApiRegistry api)
    {
        api.Function<SubmitMoveArguments>(FunctionNames.SubmitMove, Submit);
        api.Function<ApplyBoostArguments>(FunctionNames.ApplyBoost, ApplyBoost);
        api.Function<SetDebateArguments>(FunctionNames.SetDebate, SetDebate);
        api.Function<SubmitDebateAnswersArguments>(FunctionNames.SubmitDebateAnswers, AnswerDebate);
        // Registered apart from the others, as a development function.
        api.DevelopmentFunction<GameIdArguments>(FunctionNames.SetBallotNextRound, CallBallot);
    }

    private Task<object?> Submit(Caller caller, SubmitMoveArguments arguments) =>
        access.AsContender(caller, arguments.GameId, (game, player) =>
        {
            game.Submit(player, arguments.TurnNumber, arguments.PlayerMove);
            return new SubmitMoveResult(submitted: true);
        });

    /// <summary>
    /// With Development on, a boost whose gameMode differs from the match's only adds its amount
    /// through TopUp. A boost of the same mode, or any boost with Development off, goes whole to
    /// ApplyBoost.
    /// </summary>
    private Task<object?> ApplyBoost(Caller caller, ApplyBoostArguments arguments)
    {
        caller.RequireSelf(arguments.playerId);
        var boost = arguments.boostData;
        return access.AsContender(caller, arguments.GameId, (game, player) =>
        {
            // The debug view's top-up comes as a boost of another mode.
            if (options.Development && boost.gameMode != game.Match.gameMode)
                game.TopUp(player, boost.amount);
            else
                game.ApplyBoost(player, boost);
            return player;
        });
    }

    private Task<object?> SetDebate(Caller caller, SetDebateArguments arguments) =>
        access.AsContender(caller, arguments.GameId, (game, _) =>
        {
            // The flag that marks correct answers follows the Development option, so it is false
            // on a server without it.
            var debate = game.ScheduleDebate(arguments.DebateData, titleData.Current, markCorrect: options.Development);
            return new SetDebateResult(SetDebateResult.Added, debate);
        });

    private Task<object?> AnswerDebate(Caller caller, SubmitDebateAnswersArguments arguments)
    {
        caller.RequireSelf(arguments.PlayerId);
        return access.AsContender(caller, arguments.GameId, (game, player) =>
        {
            int correct = game.AnswerDebate(player, arguments.DebateData);
            // The hours are read after AnswerDebate has run, so they include whatever it changed
            // on this player; building the result earlier would report the old balance.
            return new SubmitDebateAnswersResult(SubmitDebateAnswersResult.Success, player.BaseHoursRemaining, correct);
        });
    }

    private Task<object?> CallBallot(Caller caller, GameIdArguments arguments) =>
        access.AsContender(caller, arguments.gameId, (game, _) =>
        {
            game.CallBallot();
            return GameAnswers.Stored;
        });
}
