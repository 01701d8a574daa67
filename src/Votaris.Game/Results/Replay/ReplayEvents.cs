namespace Votaris.Game.Results;

/// <summary>A player's move. <paramref name="newPosition"/> is what the spending reaches, before any bounce.</summary>
public sealed record ApplyMovesEvent(string district, string player, int position, int newPosition);

/// <summary>Players who all moved to the same position, and were sent back.</summary>
public sealed record HandleTiesEvent(string district, int position, IReadOnlyList<string> players);

/// <summary>A change of leader. A national group that begins to pay names its leader on both sides.</summary>
public sealed class HandleLeadsEvent(string district, int position, string playerWon, string playerLost)
{
    public string district { get; private set; } = district;

    public int position { get; private set; } = position;

    public string playerWon { get; private set; } = playerWon;

    public string playerLost { get; private set; } = playerLost;

    public void SetParams(string district, int position, string playerWon, string playerLost) =>
        (this.district, this.position, this.playerWon, this.playerLost) = (district, position, playerWon, playerLost);
}

/// <summary>A district that has been won for good.</summary>
public sealed record HandleWinsEvent(string district, string playerWon);

/// <summary>Where a step of the replay takes one player's bar.</summary>
public sealed record BarMove(PlayerModel Player, int NewPosition);
