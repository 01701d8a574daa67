namespace Votaris.Game.Online;

/// <summary>Why a poll brought nothing new.</summary>
public enum NoUpdateReason { unknown, dataDidntChange, turnMismatch, skippedByServer }
