/*
 * Shows a league as a card with its badge, name and member count. Init fills in the name from the
 * list's data and starts LoadLeague, which fetches the full league and adds the members, the
 * master's mark and the badge. A tap needs only the name, so the card leads to its league before
 * that answer arrives.
 */
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>The card of one of the player's leagues. It has the name at once, and asks the server for the rest.</summary>
public sealed class UILeagueCell : ListCell<League.LeagueInfo>
{
    private readonly Label LeagueName = new NameText { FontSize = 30, Wrap = true, Height = 76, Align = TextAlign.Center };
    private readonly Label LeagueMembers = new SmallText { FontSize = 20, Align = TextAlign.Center };
    private readonly Chip masterMark = new("Master", Theme.Gold, "crown") { Anchor = Anchor.Top, Margin = 28, Active = false };
    private readonly LeaguesMenu LeaguesMenu;

    public UILeagueCell(LeaguesMenu menu)
    {
        (LeaguesMenu, Width) = (menu, 272);
        Button = Add(new Pressable(OnButtonTapped)
        {
            Surface = Surface.Panel,
            Radius = Theme.RadiusLarge,
            Feedback = { scaleOffset = 0.015f },
            Children =
            [
                new Column
                {
                    Margin = new Insets(Theme.Gap, Theme.Gap, Theme.Gap, 24),
                    Spacing = Theme.GapSmall,
                    Children = [new BadgeStand(Badge) { Flex = 1 }, LeagueName, LeagueMembers],
                },
                masterMark,
            ],
        });
    }

    /// <summary>
    /// Open to the menu, which links the first card with the New league tile for sideways
    /// navigation.
    /// </summary>
    public Pressable Button { get; }

    public UILeagueBadge Badge { get; } = new();

    /// <summary>
    /// Starts with empty texts, so that the name can be read before Init.
    /// </summary>
    public League.LeagueInfo leagueInfo { get; private set; } = new("", "");

    public override void Init(League.LeagueInfo data)
    {
        (leagueInfo, LeagueName.Text, LeagueMembers.Text) = (data, data.Name, "");
        // The badge is known only once the league has loaded.
        Badge.Hide();
        LoadLeague();
    }

    /// <summary>
    /// A failure is only logged, and the card stays usable with its name alone.
    /// </summary>
    public void LoadLeague() => Get<LeaguesModel>().GetLeague(leagueInfo.Name, league =>
    {
        // The list may have been cleaned while the request was under way, and a destroyed card
        // must not be written to.
        if (IsDestroyed)
            return;

        LeagueMembers.Text = $"Members: {league.Members.Count}";
        masterMark.Active = Get<LeaguesModel>().IsMaster(league);
        Badge.Init(league.BadgeId);
    }, Log.Error);

    public void OnButtonTapped() => LeaguesMenu.LeagueTapped(leagueInfo.Name);
}
