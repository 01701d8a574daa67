namespace Votaris.Rules.Model;

/// <summary>How a match came about. Stored as its number.</summary>
public enum GameMode { Unknown, SinglePlay, PlayAFriend, Online, OnlineTournament, PassAndPlay }
