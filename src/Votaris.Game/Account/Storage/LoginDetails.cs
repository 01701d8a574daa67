namespace Votaris.Game.Account;

/// <summary>The remembered sign-in. Its password lives in the credential store, and its file has an empty one.</summary>
public sealed record LoginDetails
{
    public enum LoginType { email, facebook, twitter, xboxLive, steam, apple, facebookInstant }

    public LoginType loginType { get; init; }
    public string playerId { get; init; } = "";
    public string email { get; init; } = "";
    public string password { get; init; } = "";
    public string twitterCustomId { get; init; } = "";

    /// <summary>Keeps the password out of the printed form.</summary>
    public override string ToString() => $"{loginType} sign-in of {playerId}";
}
