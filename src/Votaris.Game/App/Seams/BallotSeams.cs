namespace Votaris.Game.App;

/// <summary>The count of a ballot.</summary>
public interface IBallotView
{
    event Action? OnBalotCompleted;

    event Action? OnSpectate;

    /// <summary>True from <see cref="Present"/> until the ballot is completed.</summary>
    bool IsPresenting { get; }

    void Present();
}

/// <summary>The notice that the next turn ends with a ballot.</summary>
public interface IBallotNextView
{
    void Show();

    bool IsComplete();
}

/// <summary>Announces an eliminated player, and takes that player out of the match when dismissed.</summary>
public interface IEliminatedAvatar
{
    bool isDisplayed { get; }

    void SetAvatar(PlayerModel eliminatedPlayer);

    void Show();
}

/// <summary>The last screen of a match that has a president.</summary>
public interface IVictoryView
{
    void Present(PlayerModel president);
}

/// <summary>The last screen of a match that has none, or that goes on without the user.</summary>
public interface IEndGameScreen
{
    void Present();
}
