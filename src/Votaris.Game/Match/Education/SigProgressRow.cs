namespace Votaris.Game.Match;

/// <summary>How much of a group a player has, from 0 to 1.</summary>
public sealed record ProgressSliderSigModel(PlayerModel player, float percentComplete);

/// <summary>A player's share of a group, on the ten steps of a state's track.</summary>
public sealed class SigProgressRow : ListCell<ProgressSliderSigModel>
{
    private readonly UIAvatar avatar = new(40);

    public SigProgressRow() => Add(new Row { Height = 40, Spacing = Theme.Gap, Children = [avatar, Steps] });

    public Pips Steps { get; } = new() { Flex = 1, Height = 20 };

    public override void Init(ProgressSliderSigModel data)
    {
        avatar.Load(data.player);
        (Steps.Color, Steps.Filled) = (data.player.PlayerColor, data.percentComplete * Steps.Count);
    }
}
