namespace Votaris.Game.Match;

/// <summary>One national group: what it pays, where each player stands, and who holds it.</summary>
public sealed partial class NationalGroupItem : Pressable
{
    /// <summary>Looked up each time, because an online match may be given a new board.</summary>
    public DistrictPositionModel district => this.Board.nationalList[Name];

    /// <summary>Marks the row whose spending panel is open.</summary>
    public bool IsOpen
    {
        set => Surface = value ? Surface.Chosen : Surface.Raised;
    }

    public void Init(DistrictPositionModel track)
    {
        Log.Info($"Init nat group: {track.name}");
        Name = track.name;
    }

    public void Show(bool animate)
    {
        var track = district;
        var assets = this.Board.Map.GetNatAssets(Name, this.Match.Log);
        (icon.Sprite, background.Sprite, label.Text) = (assets?.largeIcon, assets?.bannerSmall, assets?.natDisplayName ?? Name);
        bonusText.Text = $"+ ${CountryModel.FormatMoneyAmount(track.VoteValue).ToUpperInvariant()}";
        ShowPositions(track, animate);

        if (this.Match.Registry.GetPlayer(track.Winner) is { } holder)
            avatar.Load(holder, "s");
        else
            avatar.SetEmptyAvatar();
        avatar.Alpha = track.Winner is null ? 0.35f : 1;
        winPip.Active = track.IsWon;
        lockedOverlay.Active = !this.Board.IsOpen(Name);
    }

    public void UpdateGroupItem()
    {
        Log.Info($"Updating Nat Group: {Name}");
        Show(animate: false);
    }

    private void ShowPositions(DistrictPositionModel track, bool animate)
    {
        var players = this.Match.Registry.GetPlayers()
            .Where(player => track.GetPlayerPosition(player.Id) is not null)
            .OrderByDescending(player => (track.PositionOf(player.Id), player.Id == track.Leader))
            .ToList();

        // Only the acting player's own plan is ever shown.
        var planner = this.ActingPlayer is { } acting && acting.campaignSpend.ContainsKey(Name) ? acting : null;
        if (planner is not null && !players.Contains(planner))
            players.Add(planner);

        // There is a lane for everyone in the race, so that a bar is as thick in every row.
        foreach (var (lane, bar) in candidateGraphs.Index())
            (bar.Active, bar.Visible) = (lane < this.Match.Players.Length, false);
        foreach (var (bar, player) in candidateGraphs.Zip(players))
        {
            int pending = player == planner ? track.StepsFor(player.getSpendDistrict(Name)) : 0;
            bar.Show(player.PlayerColor, track.PositionOf(player.Id), pending, animate);
        }
    }
}
