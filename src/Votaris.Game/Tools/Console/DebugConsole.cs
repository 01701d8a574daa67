namespace Votaris.Game.Tools;

/// <summary>
/// The developers' page of options and system information. The backquote key opens and closes it. It is only ever put on the
/// stage of a development build.
/// </summary>
public sealed partial class DebugConsole : KeyedView
{
    public const Key Opener = Key.Backquote;

    private readonly List<ConsoleInfo> information = [];

    /// <summary>Over every screen but the alerts, which its options can raise.</summary>
    public DebugConsole() : base(SortOrders.Alert - 10)
    {
        Name = "Debug console";
        Components = [new DebugConsoleOptions(), new DebugOptions()];
        Children = [Frame()];
    }

    public IReadOnlyList<ConsoleInfo> Information => information;

    public void AddInformation(IEnumerable<ConsoleInfo> rows)
    {
        information.AddRange(rows);
        if (IsVisible)
            Build();
    }

    public void Show()
    {
        if (IsVisible)
            return;

        Build();
        Appear();
    }

    public void Hide()
    {
        if (IsVisible)
            Disappear();
    }

    // A backquote that a text box types is handled there, so typing one into a field does not close the console.
    protected override void OnUnhandledKey(KeyPress press)
    {
        if (press.IsRepeat)
            return;
        if (press.Key == Opener && !IsVisible)
            Show();
        else if (press.Key is Opener or Key.Escape)
            Hide();
    }
}
