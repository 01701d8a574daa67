/*
 * Lets several users, one after another, each hold one colour button from a shared row. Call open
 * with a user's key before that user chooses: it sets who a click counts for and disables the
 * buttons others hold. onColorClick then swaps the user's old button for the new one and raises
 * onColorSelect.
 */
namespace Votaris.Game.Menus;

/// <summary>Tells which colour a user has taken.</summary>
public delegate void ColorSelectedEvent(string userKey, SKColor color);

/// <summary>A row of colours from which each user takes one that nobody else has.</summary>
public sealed class ColorSelector : MenuEventManager
{
    private static readonly Surface activeButtonImage = Surface.Chosen;
    private static readonly Surface inactiveButtonImage = Surface.Raised;

    /// <summary>
    /// The button each user holds, by user key. A colour that isn't a value here is free.
    /// </summary>
    private readonly Dictionary<string, Pressable> userColorList = [];

    public ColorSelector(IEnumerable<SKColor> colors)
    {
        Buttons = [.. colors.Select(NewButton)];
        Add(new Row { Spacing = Theme.Gap, Justify = Justify.Center, Children = [.. Buttons] });
    }

    /// <summary>Carries the user's key and the colour taken.</summary>
    public event ColorSelectedEvent? onColorSelect;

    public IReadOnlyList<Pressable> Buttons { get; }

    /// <summary>The user whose colour is being chosen.</summary>
    public string? selectedUserKey { get; private set; }

    /// <summary>
    /// Touches only buttons that are held. If A holds red and B blue, open("A") leaves red active
    /// at full strength and blue disabled at half, while the free ones stay as they are.
    /// </summary>
    public void open(string key)
    {
        foreach (var (user, button) in userColorList)
        {
            bool own = user == key;
            (button.Interactable, button.Alpha) = (own, own ? 1 : 0.5f);
            button.Surface = own ? activeButtonImage : inactiveButtonImage;
        }

        selectedUserKey = key;
    }

    public void onColorClick(Pressable button)
    {
        if (selectedUserKey is not { } user)
            return;

        // Frees the old button before the new one is recorded. Clicking one's own colour again
        // therefore ends with the same button held, and raises the event once more.
        removeSelectedUserColor();
        (userColorList[user], button.Surface) = (button, activeButtonImage);
        // The colour is read back from the Box that NewButton put inside, so that has to stay the
        // first Box found in the button.
        onColorSelect?.Invoke(user, button.Find<Box>()!.Color);
    }

    public void removeSelectedUserColor()
    {
        if (selectedUserKey is not null && userColorList.Remove(selectedUserKey, out var button))
            Free(button);
    }

    /// <summary>
    /// Leaves selectedUserKey alone, so the next click still counts for the same user.
    /// </summary>
    public void clearPastColorChoices()
    {
        foreach (var button in userColorList.Values)
            Free(button);
        userColorList.Clear();
    }

    /// <summary>
    /// Undoes all that open may have done to a button, including the dimming, so that the next user
    /// can take it.
    /// </summary>
    private static void Free(Pressable button) =>
        (button.Surface, button.Interactable, button.Alpha) = (inactiveButtonImage, true, 1);

    private Pressable NewButton(SKColor color)
    {
        var button = new Pressable { Size = new Vector2(64), Radius = Theme.Round, Surface = inactiveButtonImage };
        button.Add(new Box { Name = "Color", Color = color, Radius = Theme.Round, Margin = Theme.GapSmall, HitTarget = false });
        button.Clicked = () => onColorClick(button);
        return button;
    }
}
