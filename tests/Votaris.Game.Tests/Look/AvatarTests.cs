/*
 * Checks how candidate art is requested, shared and released, and what an avatar shows before its
 * art arrives or when there is none. The game runs without its screens, and requests are answered
 * through callbacks, so a test asks first, steps a frame and then looks. The last test needs no
 * frame, since it only asks the models for their colours.
 */
using Votaris.Rules.Content;

namespace Votaris.Game.Tests.Look;

public sealed class AvatarTests : IDisposable
{
    /// <summary>
    /// The sprite name of the silhouette, which stands in wherever no face can be shown.
    /// </summary>
    private const string Nobody = "candidates/unknown/portrait";

    private static readonly Candidate Teague = GameContent.BuiltIn.FindCandidate("marisol-teague")!;
    private static readonly Candidate Crane = GameContent.BuiltIn.FindCandidate("walter-hollis-crane")!;

    private readonly GameDriver game = GameDriver.Bare();

    private CandidateArt Art => CandidateArt.Of(game.Stage);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Requests_share_one_load_and_are_answered_in_order()
    {
        List<(int Order, CandidateAssets Assets)> answers = [];
        // All three requests are made before a frame runs, so the later two find the first still
        // loading.
        foreach (int order in new[] { 1, 2, 3 })
            Art.Assets(Teague, assets => answers.Add((order, assets)));
        game.Step();

        Assert.Equal([1, 2, 3], answers.Select(answer => answer.Order));
        Assert.Single(answers.DistinctBy(answer => answer.Assets));
        Assert.True(Art.AreAssetsLoaded(Teague));
        // One release drops the art, although three requests asked for it.
        Art.ReleaseAssets(Teague);
        Assert.False(Art.AreAssetsLoaded(Teague));
    }

    [Fact]
    public void Missing_art_is_logged_and_never_answered()
    {
        bool answered = false;
        Art.Assets(new Candidate { id = "../nobody" }, _ => answered = true);
        game.Step();

        Assert.False(answered);
        Assert.True(game.HasLogged("Error loading assets at address: ../nobody_assets"));
    }

    [Fact]
    public void A_recycled_avatar_never_shows_another_candidates_face()
    {
        var avatar = game.Show(new UIAvatar(64));
        avatar.Load(Teague);
        game.Step();

        avatar.Load(Crane);
        // Checked without a step in between: the old face must go at once, not when the new one
        // arrives.
        Assert.Equal(Nobody, avatar.avatar.Sprite!.Name);

        // Teague's art is held and comes at once; Crane's arrives after it.
        avatar.Load(Teague);
        game.Step();
        Assert.Equal(("candidates/marisol-teague/portrait", Theme.Blue), (avatar.avatar.Sprite.Name, avatar.Background.Color));
    }

    [Fact]
    public void An_unknown_variant_or_an_empty_seat_shows_the_silhouette()
    {
        var (odd, empty, completed) = (game.Show(new UIAvatar(64)), game.Show(new UIAvatar(64)), false);
        odd.Load(Teague, "sm");
        empty.Load(new PlayerModel(), "cb", () => completed = true);
        game.Step();

        Assert.All([odd, empty], it => Assert.Equal((Nobody, PartyAssets.Grey), (it.avatar.Sprite!.Name, it.Background)));
        Assert.True(game.HasLogged("Unsupported avatar sm"));
        // The callback belongs to a finished load, and an empty seat has nothing to load.
        Assert.False(completed);
    }

    [Fact]
    public void A_seat_without_colours_is_grey_for_a_player_and_the_partys_own_for_a_candidate()
    {
        // Seats run from 0 to 4, so index 5 is the first without a colour of its own.
        PlayerModel[] players =
        [
            new() { characterId = Crane.id, PlayerIndex = 5 },
            new() { characterId = Crane.id, player = new() { playerId = "ann@example.org" } },
        ];

        Assert.All(players, player => Assert.Equal(PartyAssets.Grey, player.PlayerGradient));
        Assert.Equal(Theme.Red, Crane.GetPlayerColor(5));
    }
}
