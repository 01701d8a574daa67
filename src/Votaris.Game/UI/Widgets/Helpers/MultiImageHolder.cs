namespace Votaris.Game.UI;

/// <summary>A picture that shows one of several sprites, at first the first.</summary>
public sealed class MultiImageHolder(params Sprite[] spriteArray) : Picture(spriteArray.FirstOrDefault())
{
    public void SetImageIndex(int i)
    {
        if (spriteArray.ElementAtOrDefault(i) is { } sprite)
            Sprite = sprite;
        else
            Log.Error($"No sprite at Given Index of obj: {Name}");
    }
}
