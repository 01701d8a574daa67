using Votaris.Protocol;

namespace Votaris.Game.Online;

public enum RematchResponse { Unknown, NotReady, SomeRejected, AllAccepted }

/// <summary>How two players agree on a rematch: each stores an answer, then one links the new game for the other.</summary>
public sealed class RematchController : Component
{
    public void SetTag(string gameId, bool wantRematch, Action OnSuccess, Action<string> OnError) =>
        this.DataSync.SetRematchTag(new RematchTag(gameId, this.Profile.playerId, wantRematch), answer =>
        {
            if (answer == GameAnswers.Stored)
                OnSuccess();
            else
                OnError(answer);
        }, OnError);

    /// <summary>One refusal settles it, without waiting for the other player.</summary>
    public void GetRematchResponse(string gameId, Action<RematchResponse> Response, Action<string> OnError) =>
        this.DataSync.GetRematchTags(gameId, tags =>
        {
            if (tags.Count > 2)
                OnError($"Incorrect rematch data: {tags.Count}");
            else if (tags.Exists(tag => tag is not { wantRematch: true }))
                Response(RematchResponse.SomeRejected);
            else
                Response(tags.Count == 2 ? RematchResponse.AllAccepted : RematchResponse.NotReady);
        }, OnError);

    public void SetRematchGameId(string gameId, string rematchGameId, Action OnSuccess, Action<string> OnError) =>
        this.DataSync.SetRematchGame(gameId, rematchGameId, OnSuccess, OnError);

    /// <inheritdoc cref="DataSync.GetRematchGame"/>
    public void GetRematchGame(string gameId, Action<string> OnSuccess, Action<string> OnError) =>
        this.DataSync.GetRematchGame(gameId, OnSuccess, OnError);
}
