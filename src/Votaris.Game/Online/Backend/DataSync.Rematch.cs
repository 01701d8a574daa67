using Votaris.Protocol;

namespace Votaris.Game.Online;

// The records of who wants to play a finished game again, and of the game that follows it.
public sealed partial class DataSync
{
    private const string RematchError = "Get Rematch tag error: ";

    /// <summary>Answers with <see cref="GameAnswers.Stored"/> when the tag has been stored.</summary>
    public void SetRematchTag(RematchTag tag, Action<string> OnResult, Action<string> OnError) =>
        this.CallFunction(
            FunctionNames.SetRematchTag, tag, result => OnResult(Logged(result)), Logging(OnError, "Rematch tag error: "));

    public void GetRematchTags(string gameId, Action<List<RematchTag>> OnResult, Action<string> OnError)
    {
        var fail = Logging(OnError, RematchError);
        this.CallFunction(FunctionNames.GetRematchTags, new GameIdArguments(gameId), result =>
        {
            Logged(result);
            Read(result, OnResult, fail);
        }, fail);
    }

    public void SetRematchGame(string gameId, string rematchGameId, Action OnSuccess, Action<string> OnError)
    {
        var fail = Logging(OnError, RematchError);
        this.CallFunction(FunctionNames.SetRematchGame, new SetRematchGameArguments(gameId, rematchGameId), result =>
        {
            if (result.Text == GameAnswers.Stored)
                OnSuccess();
            else
                fail("Unknown error");
        }, fail);
    }

    /// <summary>Answers with the empty text while no game is linked.</summary>
    public void GetRematchGame(string gameId, Action<string> OnResult, Action<string> OnError) => this.CallFunction(
        FunctionNames.GetRematchGame, new GameIdArguments(gameId),
        result => OnResult(Logged(result)), Logging(OnError, RematchError));

    private string Logged(ExecuteCloudScriptResult result)
    {
        string answer = result.Text ?? "";
        Log.Info($"Rematch answer: {answer}");
        return answer;
    }
}
