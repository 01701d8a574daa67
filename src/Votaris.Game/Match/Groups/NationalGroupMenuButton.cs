namespace Votaris.Game.Match;

/// <summary>Opens the bar of the national groups.</summary>
public sealed class NationalGroupMenuButton() : GroupMenuButton("National", "landmark")
{
    protected override IEnumerable<string?> Holders => this.Board.nationalList.Values.Select(track => track.Winner);

    protected override void OnTapped() => this.GameView.ShowNatPanel();
}
