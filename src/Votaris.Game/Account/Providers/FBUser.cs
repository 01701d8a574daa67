namespace Votaris.Game.Account;

/// <summary>The user behind <see cref="FacebookEXT.Token"/>. The address is empty when they do not share one.</summary>
public sealed record FBUser(string id = "", string fullName = "", string email = "");
