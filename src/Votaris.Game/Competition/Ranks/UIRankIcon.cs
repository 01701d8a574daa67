namespace Votaris.Game.Competition;

/// <summary>The small icon of a player's rank. Without a rank it is switched off, and so takes no room in a row.</summary>
public sealed class UIRankIcon : Picture
{
    public const int NoRank = -1;

    public UIRankIcon(float size = 28) => (Size, Active) = (new Vector2(size), false);

    public int rankingPoints { get; private set; } = NoRank;

    public void Init(PlayerModel player) => InitMedium(player.RankingPoints);

    /// <summary>May be called before the icon is on the stage.</summary>
    public void InitMedium(int points)
    {
        rankingPoints = points;
        Active = false;
        if (points != NoRank && IsOnStage)
            Get<RanksModel>().GetRank(points)?.Assets.GetSmallAsset(picture => (Sprite, Active) = (picture, true));
    }

    public void Hide() => InitMedium(NoRank);

    protected override void OnCreate() => InitMedium(rankingPoints);
}
