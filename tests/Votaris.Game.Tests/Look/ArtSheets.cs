/*
 * Lays the built-in art out on sheets, pictures them and checks what an eye could miss, such as a
 * portrait that stands in for another or two seats in one colour. A test builds its cells, hands
 * them to Sheet and calls Picture. Checks on loaded sprites come after Picture, because art
 * arrives through callbacks and needs some frames, which Picture runs. Crop, Seat and Group build
 * single cells, Table puts cells into a grid, and the candidates come from the shared Content.
 */
using Votaris.Rules.Content;

namespace Votaris.Game.Tests.Look;

public sealed class ArtSheets : SheetTest
{
    private static readonly GameContent Content = GameContent.BuiltIn;

    [Fact]
    public void Every_candidate_has_a_portrait_and_a_logo()
    {
        // Sorting by party keeps its candidates side by side, and 24 cards in eight columns make
        // three rows.
        Sheet("Candidates", Table(8, Content.Candidates.OrderBy(candidate => candidate.partyName).Select(candidate =>
        {
            var (portrait, logo) = (new UIAvatar { Height = 132 }, new CandidateLogo(120));
            portrait.Load(candidate, "vm");
            logo.Load(candidate);
            return new Card { Padding = 0, Spacing = 5, Clip = true, Height = 190, Children = [portrait, logo] };
        })));
        Picture("candidates");

        Assert.All(Game.Stage.Root.FindAll<CandidateLogo>(), logo => Assert.NotNull(logo.Sprite));
        // Portraits are counted by name, so two candidates with the same picture count once and
        // bring the number below 24.
        Assert.Equal(24, Game.Stage.Root.FindAll<UIAvatar>().DistinctBy(card => card.avatar.Sprite!.Name).Count());
    }

    [Fact]
    public void Every_crop_of_a_portrait_shows_the_face_and_the_brand_reads_at_any_size()
    {
        string[] round = ["cb", "vs", "s", "cx"];
        string[] tall = ["details", "np", "sl", "vl", "vm"];
        // The silhouette comes first, then the first candidate of each of three parties, which
        // makes four faces.
        Candidate[] faces =
        [
            Content.UnknownCandidate,
            .. Content.Candidates.GroupBy(candidate => candidate.partyName).Select(party => party.First()).Take(3),
        ];
        // Stack gives a column that stretches. This one is then fixed at a width of 280, so the
        // grid beside it gets the rest of the sheet.
        var brand = Stack(
                Section("Logo", new Picture(Sprites.Get("brand/logo")) { Size = new(260, 58) }),
                Section("Window icon", Line(
                    new Picture(Sprites.Get("brand/icon")) { Size = new(96) },
                    new Picture(Sprites.Get("brand/icon")) { Size = new(48) },
                    new Picture(Sprites.Get("brand/icon")) { Size = new(24) })),
                Section("Decal", new Picture(Sprites.Get("brand/decal")) { Size = new(160, 56) }));
        (brand.Flex, brand.Width) = (0, 280);
        // The grid has nine columns: a row of captions, then for each face its four round crops
        // and its five tall ones. A new code in either array widens the grid by itself, but round
        // must come before tall in captions and crops alike, or the captions stand over the wrong
        // pictures.
        Sheet("Portraits and brand",
            brand,
            new Grid
            {
                Flex = 1,
                Columns = round.Length + tall.Length,
                Spacing = Theme.GapSmall,
                Children =
                [
                    .. round.Concat(tall).Select(code => new CaptionText(code) { Align = TextAlign.Center }),
                    .. faces.SelectMany(face => round.Select(code => Crop(face, code, new UIAvatar(72)))
                        .Concat(tall.Select(code => Crop(face, code, new UIAvatar { Size = new(92, 115), Radius = Theme.Radius })))),
                ],
            });
        Picture("portraits");

        // Each crop is a picture of its own, and none fell back to the silhouette of another face.
        var shown = Game.Stage.Root.FindAll<UIAvatar>().Select(avatar => avatar.avatar.Sprite!).ToList();
        // Four faces with nine crops each give 36 sprites, and no two may be the same.
        Assert.Equal(shown.Count, shown.Distinct().Count());
        // The crops of one portrait share its name, so the 36 sprites come down to four names. A
        // face shown only as the silhouette would leave three.
        Assert.Equal(faces.Length, shown.DistinctBy(sprite => sprite.Name).Count());

        // A cell is 128 high for either kind, so the 72 of a round avatar and the 115 of a tall
        // one both fit and stand centred in the same row.
        static Node Crop(Candidate face, string code, UIAvatar avatar)
        {
            avatar.Anchor = Anchor.Center;
            avatar.Load(face, code);
            return new Node { Height = 128, Children = [avatar] };
        }
    }

    [Fact]
    public void Every_party_has_a_logo_and_five_seats()
    {
        Sheet("Party colours", [.. PartyAssets.All.Select(party => new Card
        {
            Flex = 1,
            Padding = Theme.GapLarge,
            Children =
            [
                new Picture(party.logo386) { Flex = 1 },
                new HeadingText(party.partyName) { Align = TextAlign.Center },
                .. Enumerable.Range(0, 5).Select(seat => Seat(party, seat)),
            ],
        })]);
        Picture("parties");

        // Five avatars for each party must bring 20 different backgrounds, so at least four
        // parties are needed, and a colour shared by two seats adds nothing to the count.
        Assert.Equal(20, Game.Stage.Root.FindAll<UIAvatar>().DistinctBy(avatar => avatar.Background.Color).Count());

        // The three seats of a primary tell apart on the map, where a state's colour is faded by the leader's lead.
        var hues = PartyAssets.Named(Parties.Democrat)!.gradient.Take(3).Select(seat => Hue(seat.Color)).ToList();
        // Hues lie on a circle, so the shorter way round counts: 350 and 10 are 340 apart one way
        // but 20 the other, which is under 25 and fails.
        Assert.All(hues.SelectMany(one => hues.Where(other => other != one), (one, other) => Math.Abs(one - other)),
            apart => Assert.InRange(Math.Min(apart, 360 - apart), 25, 180));

        static float Hue(SKColor color)
        {
            color.ToHsl(out float hue, out _, out _);
            return hue;
        }

        static Node Seat(PartyAssets party, int seat)
        {
            // Seats count from 0, and the party needs at least five candidates, because ElementAt
            // throws beyond the last one.
            var player = new PlayerModel
            {
                characterId = Content.Candidates.Where(candidate => candidate.partyName == party.partyName).ElementAt(seat).id,
                PlayerIndex = seat,
            };
            var avatar = new UIAvatar(56);
            avatar.Load(player);
            var swatch = new Plate { Flex = 1, Gradient = player.PlayerGradient, Children = [new NameText($"Seat {seat + 1}")] };
            return Line(avatar, swatch, new Icon(StateShape.Get("TEX").Silhouette, 52) { Color = player.PlayerColor });
        }
    }

    [Fact]
    public void Every_group_has_an_icon_a_badge_and_a_banner()
    {
        var map = Content.GetMap(MapIds.Classic);
        Sheet("Groups", Table(3,
        [
            .. map.sigAssets.Select(sig => Group(sig.sigDisplayName, sig.smallBanner, sig.sigPanelIcon, sig.greyImprint)),
            .. map.natAssets.Select(group => Group(group.natDisplayName, group.banner, group.largeIcon, group.greyIcon)),
        ]));
        Picture("groups");

        // The small icon starts at 54, which is 12 past the badge's width of 42, and its offset of
        // 9 is half the difference between 42 and 24, so the two are centred on one line.
        static Banner Group(string name, Sprite banner, Sprite badge, Sprite icon) => new(banner)
        {
            Height = 108,
            Padding = 16,
            Children =
            [
                new Icon(badge, 42) { Anchor = Anchor.TopLeft },
                new Icon(icon, 24) { Anchor = Anchor.TopLeft, Position = new(54, -9) },
                new NameText(name) { Uppercase = true, Align = TextAlign.BottomLeft },
            ],
        };
    }

    [Fact]
    public void Every_state_of_the_map_has_a_piece_a_stamp_and_a_banner()
    {
        var board = CurrentLevelData.createDefault(MapIds.Classic, Game.Clock.GetUtcNow()).countryModel;
        // Both sheets are drawn from StateShape.All, so this comparison, which minds the order
        // too, ties them to the states that a new match has.
        Assert.Equal(board.collegeList.Keys, StateShape.All.Select(state => state.Key));
        Sheet("State stamps and pieces", Table(9, StateShape.All.Select(state => new Panel
        {
            Height = 88,
            Padding = 10,
            Children =
            [
                new Picture(state.Stamp) { Width = 54, Anchor = Anchor.Left, Rotation = 4 },
                new Picture(MapPieces.GetMapPiece(state.Key, Game.Stage.Log)) { Size = new(46), Anchor = Anchor.Right },
            ],
        })));
        Picture("state-stamps");

        Sheet("State banners", Table(6, StateShape.All.Select(state => new Banner(state.Banner)
        {
            Height = 55,
            Padding = Theme.Gap,
            Children = [new NameText(state.Postal)],
        })));
        Picture("state-banners");
    }

    private static Grid Table(int columns, IEnumerable<Node> cells) =>
        new() { Flex = 1, Columns = columns, Spacing = Theme.Gap, Children = [.. cells] };
}
