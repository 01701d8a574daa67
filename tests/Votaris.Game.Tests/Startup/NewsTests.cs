/*
 * Checks what the dashboard puts in front of a player: announcements from title data, offers with
 * cached pictures, and the question about marketing mail. Server options supply the content, the
 * game loads it at start, and Reopen brings the dashboard back to the top so that the next pending
 * item can appear. What was seen, used or answered has to outlast a reopening, and in some tests a
 * restart, so the order of dismissing, finishing calls and restarting matters.
 */
using Votaris.Game.Account;
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Startup;

/// <summary>Announcements, offers and the consent question, as the dashboard brings them up.</summary>
public sealed class NewsTests
{
    /// <summary>
    /// Welcome is the title data key that two tests set to null, so that no welcome gets in the way
    /// of what they look for.
    /// </summary>
    private const string Store = "https://example.com/store", Welcome = "announcementWelcome";

    [Fact]
    public void Announcements_are_shown_once_each_in_order_and_a_linked_one_again()
    {
        // Five entries go in, and two are expected to come up: the season and the thanks. The
        // others carry a product id, a key that is not numbered, or text that is no object.
        using var server = new GameServer(options =>
        {
            options.TitleData[Welcome] = null;
            options.TitleData["announcement1"] = """{"id":"ad","title":"Buy","data":{"productId":"x"}}""";
            options.TitleData["Announcement"] = """{"id":"capital","title":"Ignored"}""";
            options.TitleData["announcement2"] = "not an object";
            // Shown before announcement3, although its key would sort after it by name.
            options.TitleData["season-announcement"] = """
                {"id":"season","title":"A new season begins","data":{"ribbon":"Leagues"},
                 "message":"The monthly leaderboard has been reset. Every win from today counts towards the new season."}
                """;
            options.TitleData["announcement3"] = """{"id":"thanks","title":"Thank you","data":null}""";
        });
        var game = server.Guest();
        Assert.False(game.Get<AnnouncementView>().IsVisible);

        Reopen(game);
        game.SnapshotInEveryShape("account/announcement");
        Assert.True(game.Shows("A new season begins"));
        game.Click("Got it");
        Reopen(game);
        // The second announcement has null for its data and so names no ribbon; it must still
        // open, with the text ANNOUNCEMENT.
        Assert.Contains("ANNOUNCEMENT", game.Texts());
        // Escape has to count as seen just like the button. The calls are finished before the
        // restart, so that this is not lost.
        game.Press(Key.Escape);
        game.FinishCalls();

        game = game.Restart().PassSplash();
        Assert.False(game.Get<AnnouncementView>().IsVisible);
        // A deep link overrides the record of what was seen, but for one showing: after the next
        // dismissal, reopening brings up nothing.
        game.Get<AnnouncementsManager>().DeepLinkAnnouncement = "season";
        Reopen(game);
        Assert.True(game.Shows("A new season begins"));
        game.Click("Got it");
        Reopen(game);
        Assert.False(game.Get<AnnouncementView>().IsVisible);
    }

    [Fact]
    public void Offers_are_browsed_newest_first_cached_safely_and_taken_up()
    {
        using var picture = WebHost.Poster("daniel-seong", Theme.Teal);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        using var web = new WebHost(new() { ["card.png"] = png.ToArray() });
        // The dates run 1, 3, 2 to show that the list is sorted and not taken as it comes. The
        // newest offer has a file address as its action and is left out, which leaves rate before
        // ../shirt.
        OfferData[] offers =
        [
            new() { Id = "../shirt", Date = "1", ButtonText = "Shop", ButtonAction = "https://example.com/shop" },
            new() { Id = "odd", Date = "3", Title = "Odd", ButtonAction = "file:///etc/passwd" },
            new()
            {
                Id = "rate", Date = "2", Title = "Enjoying the campaign?", RibbonTitle = "Your voice", ButtonText = "Rate us",
                Description = "A few words in the store help other players to find the game.", ButtonAction = "rateus",
            },
        ];
        using var server = new GameServer(options =>
        {
            options.TitleData[Welcome] = null;
            // Each offer gets the same picture address, with a query behind the file name.
            options.TitleData[TitleDataKeys.Offers] =
                ProtocolJson.Write(offers.Select(offer => offer with { ImagePath = web["card.png?size=2"] }));
        });
        var game = server.Guest(new() { Settings = new() { StoreAddress = Store } });
        var model = game.Get<OffersModel>();
        Assert.Equal(["rate", "../shirt"], model.Offers.Select(offer => offer.Id));
        // One picture is expected in the data directory. Its name is the offer's id plus the
        // extension, without the query; ../shirt stays in the list but gets no file there.
        Assert.Equal([Path.Combine(game.Saves.USER_DATA_PATH, "Offers", "rate.png")],
            Directory.GetFiles(game.Data.Path, "*.png", SearchOption.AllDirectories));

        game.Click("Special offers");
        game.Settle();
        game.SnapshotInEveryShape("account/offer");
        var card = game.Get<SpecialOffersView>().Find<UIOffer>()!;
        // The description must fit the card without scrolling, and the card must keep to a height
        // between 260 and 340.
        Assert.Equal(0, card.Find<ScrollList>()!.Overflow);
        Assert.InRange(card.Height, 260, 340);
        // The first card has nothing before it, so there is no way back, just the one forward to
        // the shirt.
        Assert.Null(game.FindControl("chevron-left"));
        game.Click("chevron-right");
        game.Click("Shop");
        game.Click("Special offers");
        game.Click("Rate us");
        game.Settle();
        game.FinishCalls();

        // The links open in the order of the clicks. The rateus action stands for the store
        // address from the settings.
        Assert.Equal(["https://example.com/shop", Store], game.Platform.Opened);
        // Rating uses that offer up, while a shop offer stays after its link was opened.
        Assert.Equal(["../shirt"], model.Offers.Select(offer => offer.Id));
        // An offer that is still announced is passed to the error callback and so fails the test;
        // done has to be reached instead.
        game.Finish((done, error) => model.CheckPendingOfferAnnouncement(offer => error(offer.Id), null, done, error));
    }

    [Fact]
    public void Without_offers_the_list_is_empty_and_every_tenth_load_or_start_forgets()
    {
        using var server = new GameServer();
        var game = server.Guest(GameServer.Bare);
        var model = game.Get<OffersModel>();
        // Plants a picture for an offer the server does not have, at the path the model itself
        // would use.
        string cached = model.UserDataPath("old", "https://example.com/old.png");
        Engine.Platform.AtomicFile.Write(cached, "picture");
        model.MarkRateUsAsUsed();

        // Loads 1 to 9 leave the stale picture alone, and the tenth removes it.
        for (int load = 1; load <= 10; load++)
        {
            Assert.Empty(game.Result<IReadOnlyList<OfferData>>(model.GetOffers));
            Assert.Equal(load < 10, File.Exists(cached));
        }

        // Counting starts at 2 because the guest's start above was the first. Nine restarts thus
        // reach the tenth start, which forgets that the rating was used.
        for (int start = 2; start <= 10; start++)
        {
            game = game.Restart();
            Assert.Equal(start < 10, game.Get<OffersModel>().IsRateUsUsed());
        }
    }

    [Fact]
    public void A_player_who_never_answered_is_asked_for_consent_until_the_answer_is_stored()
    {
        using var server = new GameServer();
        var game = server.Player("Ann", new() { Settings = new() { PrivacyPolicyAddress = "https://example.com/privacy" } });
        var view = game.Get<SubscribeEmailView>();
        Assert.False(view.IsVisible);
        // Takes the stored answer off the account, which turns Ann into a player who has not
        // answered. The routine must finish before the dashboard is reopened.
        game.Finish((done, error) => game.Main.StartRoutine(
            game.User.UpdateUserCloudData([], [UserManager.EmailMarketingConsentKey], done, error)));

        Reopen(game);
        Assert.Contains("Hello Ann,", game.Texts());
        game.Click("Yes, send me news and offers by email");
        game.Click("Privacy policy");
        game.SnapshotInEveryShape("account/consent");
        // The first attempt fails with an alert, and the view has to stay open so that the same
        // button can be pressed again.
        game.Network.IsDown = true;
        game.Click("Subscribe");
        game.Answer("OK", "Consent error");
        game.Network.IsDown = false;
        game.Click("Subscribe");
        game.WaitUntil(() => !view.IsVisible);

        // Takes the last call of that name, since earlier ones may have been recorded too. The
        // ticked box travels as the text True.
        var stored = game.Network.Calls(Operations.UpdateUserData.Name)[^1].Read<UpdateUserDataRequest>();
        Assert.Equal("True", stored.Data![UserManager.EmailMarketingConsentKey]);
        Assert.Equal(["https://example.com/privacy"], game.Platform.Opened);
        Reopen(game);
        Assert.False(view.IsVisible);
    }

    /// <summary>
    /// The first FinishCalls lets earlier answers arrive before the menu is chosen, and the second
    /// waits for what the dashboard then asks for. Without them a check for an invisible view could
    /// pass too early.
    /// </summary>
    private static void Reopen(GameDriver game)
    {
        game.FinishCalls();
        game.Get<GameSelectMenu>().selectTopMenu();
        game.FinishCalls();
        game.Settle();
    }
}
