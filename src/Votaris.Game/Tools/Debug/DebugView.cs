using System.Text.RegularExpressions;
using Votaris.Game.Online;

namespace Votaris.Game.Tools;

/// <summary>
/// The testers' panel: the tail of the run's log, the build, mailing the log, and a few test actions on the open match and on
/// rematch records. Every build has it; only development builds open it, by the C key, four fingers, or the controller's X
/// held for three seconds.
/// </summary>
public sealed partial class DebugView : KeyedView
{
    public const int LogCharacters = 10000;
    public const float ChargeSeconds = 3;
    public const string NotInRelease = "Cannot bring debug console in no debug builds";
    public const string TestGameId = "blushing-yogurt2";
    public const string TestRematchGameId = "test-name3";

    private bool keyPressed;
    private int fingers;

    /// <summary>Set once the held button has opened the panel, so that holding it on does not open it again and again.</summary>
    private bool chargeSpent;

    /// <summary>How long the controller's X has been held.</summary>
    public float consoleCharge { get; private set; }

    public Logger logger => this.Logger;

    private RematchController rematchController => Get<RematchController>();

    public override void ViewAppeared()
    {
        base.ViewAppeared();
        logText.Text = Markup().Replace(logger.ReadLog(LogCharacters), "");
        logScrollRect.ScrollTo(float.MaxValue);
        versionNumber.Text = $"version {GameConstants.RELEASE_VERSION} env: {(this.Flags.RELEASE_MODE ? "PRODUCTION" : "DEV")}";
        if (this.Flags.USE_CONTROLLER)
        {
            OnEmailLogTapped();
            Disappear();
        }
    }

    public void CloseTapped() => Disappear();

    public void Open()
    {
        if (!IsVisible)
            Appear();
    }

    protected override void Update(float deltaTime)
    {
        // Four fingers ask once when they land, not in every frame that they stay.
        bool asked = keyPressed || (Stage.Input.TouchCount >= 4 && fingers < 4);
        (keyPressed, fingers) = (false, Stage.Input.TouchCount);
        if (asked && this.Flags.RELEASE_MODE)
            Log.Info(NotInRelease);
        else if (asked)
            Open();

        if (this.Flags.RELEASE_MODE || IsVisible)
            return;

        if (!Stage.Input.IsHeld(Key.PadX))
        {
            (consoleCharge, chargeSpent) = (0, false);
            return;
        }

        consoleCharge += deltaTime;
        if (consoleCharge >= ChargeSeconds && !chargeSpent)
        {
            chargeSpent = true;
            Open();
        }
    }

    // A C that a text box types is handled there.
    protected override void OnUnhandledKey(KeyPress press)
    {
        if (press is { Key: Key.Escape } && IsVisible)
            CloseTapped();
        keyPressed |= press is { Key: Key.C, Modifiers: Modifiers.None, IsRepeat: false };
    }

    /// <summary>The colour marks that some lines carry: the panel shows their words, and the mailed file keeps them.</summary>
    [GeneratedRegex("<color=#[0-9A-Fa-f]{6,8}>|</color>")]
    private static partial Regex Markup();
}
