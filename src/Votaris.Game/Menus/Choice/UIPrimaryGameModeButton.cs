/*
 * Gives a primary's card its map, text and colours by party, and passes a press on to the menu.
 * Clicked is set after the base constructor has run, because an instance method cannot be named in
 * the base call.
 */
namespace Votaris.Game.Menus;

/// <summary>The primary of one of the two large parties.</summary>
public sealed class UIPrimaryGameModeButton : GameModeButton
{
    private readonly ChooseGameModeMenu ChooseGameModeMenu;
    private readonly string party;

    public UIPrimaryGameModeButton(ChooseGameModeMenu menu, string party) : base(
        MapOf(party),
        party == Parties.Democrat
            ? "States vote round by round, and share their delegates among the candidates."
            : "States vote round by round. In the later rounds the winner takes all.",
        PartyAssets.Named(party)!.defaultPartyGradient.Color,
        PartyAssets.Named(party)!.logo386) =>
        (ChooseGameModeMenu, this.party, Clicked) = (menu, party, ButtonTapped);

    /// <summary>
    /// Any party but the Democrats gets the Republican map. The menu loads its map through this as
    /// well, so the card and the match agree.
    /// </summary>
    public static string MapOf(string party) => party == Parties.Democrat ? MapIds.Primary : MapIds.PrimaryRep;

    public void ButtonTapped()
    {
        Log.Info("ButtonPrimaryTapped");
        ChooseGameModeMenu.SelectPrimaryGame(party);
    }
}
