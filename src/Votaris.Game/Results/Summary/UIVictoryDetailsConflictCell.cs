/*
 * Draws one clash as a row: the district, overlapping portraits of the rivals, and the money lost.
 * The constructor places an empty holder in front of the amount, and Setup fills it. Setup adds
 * portraits without removing earlier ones, so it should run once per row.
 */
using Votaris.Rules.Content;

namespace Votaris.Game.Results;

/// <summary>A district in which the player's move bounced: against whom, and the money that was lost.</summary>
public sealed class UIVictoryDetailsConflictCell : DetailsRow
{
    /// <summary>
    /// Less than either avatar size, so neighbouring portraits overlap.
    /// </summary>
    private const float AvatarStep = 10;

    private static readonly SKColor Undecided = new(191, 191, 191, 191);

    private readonly float avatarSize;
    private readonly Node rivals;

    public UIVictoryDetailsConflictCell(bool isWide) : base(isWide)
    {
        avatarSize = isWide ? 28 : 24;
        Money.Color = Theme.Negative;
        AddBeforeMoney(new CaptionText("vs") { FontSize = 16, Active = isWide });
        rivals = AddBeforeMoney(new Node());
    }

    public void Setup(
        PlayerModel player, PlayerModel[] conflictPlayers, int pips, DistrictPositionModel district, Sprite? mapPiece)
    {
        // A clash for the last step leaves the state with whoever leads it.
        var holder = district.maxConflict ? this.Match.GameManager.GetPlayer(district.Leader) : null;
        (Picture.Sprite, Picture.Color) = (mapPiece, holder is null ? Undecided : Theme.Legible(holder.PlayerColor));
        (Title.Text, Money.Amount) = (district.CollegeName, pips * district.CampaignCost);

        // Indexed after the player is filtered out, so that the player's own entry leaves no gap
        // between the portraits.
        foreach (var (index, rival) in conflictPlayers.Where(other => other.Id != player.Id).Index())
        {
            var face = rivals.Add(new ConflictCellAvatar(avatarSize) { Anchor = Anchor.Left });
            face.Position = new(index * AvatarStep, 0);
            (face.SiblingIndex, face.playerColor.Gradient) = (0, rival.PlayerGradient);
            // The picture arrives through a callback, so the row does not depend on having it
            // here.
            face.Attach(new CandidateRequest()).Ask(CandidateOf(rival), assets => face.playerAvatar.Sprite = assets.avatarCX);
            // Grows with each portrait, since they are placed by hand: three rivals at size 28
            // need 28 + 2 * 10 = 48.
            rivals.Width = avatarSize + index * AvatarStep;
        }
    }

    private static Candidate CandidateOf(PlayerModel player) => GameContent.BuiltIn.CandidateOrUnknown(player.characterId);
}
