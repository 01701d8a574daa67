/*
 * Draws one seat of a listed room as a tile whose nodes are built once and refilled by each call
 * of SetPlayer. A missing or unknown character id gives the look of a free seat. A known one sets
 * name, rank and party colours at once, while the portrait follows when the asset request answers.
 */
using Votaris.Game.Competition;
using Votaris.Rules.Content;

namespace Votaris.Game.Online;

/// <summary>One seat of a listed room: the member's candidate on the party's colours, with the rank; or an empty seat.</summary>
public sealed class LobbyPlayerTile : Node
{
    public LobbyPlayerTile()
    {
        (Flex, Radius, Clip) = (1, Theme.Radius, true);
        request = Attach(new CandidateRequest());
        AddRange(
        [
            backgroundFill,
            new Row
            {
                Padding = new Insets(Left: Theme.GapSmall, Right: Theme.Gap),
                Spacing = Theme.Gap,
                Children = [new Node { Width = 64, Children = [avatar, empty] }, name, partyLogo, RankIcon],
            },
        ]);
        // Starts as a free seat; this must come after request is created, because SetPlayer uses
        // it straight away.
        SetPlayer(UIRankIcon.NoRank, null);
    }

    public Picture avatar { get; } = new() { Align = Anchor.Bottom, Margin = new Insets(Top: 4) };

    public Picture partyLogo { get; } = new() { Size = new Vector2(40), Align = Anchor.Center };

    public Box backgroundFill { get; } = new() { Cached = true, HitTarget = false };

    /// <summary>Shows while the seat is free.</summary>
    public Icon empty { get; } = new("user-round", 30) { Color = Theme.Muted, Anchor = Anchor.Center };

    public UIRankIcon RankIcon { get; } = new();

    private readonly CandidateRequest request;
    private readonly Label name = new NameText { Flex = 1, FontSize = 20, Wrap = true };

    public void SetPlayer(int rankingPoints, string? characterId)
    {
        // Comes before either branch: a late answer for the previous member would otherwise put a
        // portrait on a seat that is now free or taken by another.
        request.Cancel();
        RankIcon.InitMedium(rankingPoints);
        var candidate = characterId is null ? null : GameContent.BuiltIn.FindCandidate(characterId);
        if (candidate is null)
        {
            (avatar.Active, empty.Active, partyLogo.Active, name.Text, name.Color) = (false, true, false, "Free seat", Theme.Muted);
            (backgroundFill.Gradient, backgroundFill.Color) = (null, Theme.Ink.WithOpacity(0.45f));
            // InitMedium above runs for free seats too, so the icon has to be hidden after it.
            RankIcon.Hide();
            return;
        }

        (name.Text, name.Color, avatar.Sprite) = (candidate.candidateName, Theme.Text, null);
        // Until the answer comes, avatar and empty keep their earlier visibility, so a seat that
        // was free still shows its placeholder icon beside the new name.
        request.Ask(candidate, assets => (avatar.Sprite, avatar.Active, empty.Active) = (assets.avatarSL, true, false));
        var party = candidate.GetPartyAssets();
        (backgroundFill.Gradient, partyLogo.Sprite, partyLogo.Active) = (candidate.PartyGradient, party?.logo386, party is not null);
    }
}
