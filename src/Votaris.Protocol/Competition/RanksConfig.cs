namespace Votaris.Protocol;

/// <summary>The change of ranking points for a win, for a loss, and for each full week without an online game.</summary>
public sealed record RanksConfig(int WinDelta, int LoseDelta, int PeriodicDegradationDelta);
