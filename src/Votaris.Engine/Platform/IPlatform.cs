using Votaris.Engine.Layout;

namespace Votaris.Engine.Platform;

/// <summary>What the stage needs from the operating system.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>Whether the display is kept from sleeping or starting its screensaver.</summary>
    bool KeepsScreenAwake { get; set; }

    /// <summary>The pixels along each edge of the window that a notch or a rounded corner may cover.</summary>
    Insets SafeAreaInsets { get; }

    /// <summary>Opens a web or mail address with the system's program. False for any other address, or when that fails.</summary>
    bool Open(string address);

    /// <summary>Starts delivering typed text, with any input method's window near the given place on screen.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();
}
