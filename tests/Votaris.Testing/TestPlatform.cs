/*
 * Stands in for the operating system by keeping requests in properties, which a test reads
 * afterwards or sets beforehand.
 */
using Votaris.Engine.Layout;
using Votaris.Engine.Platform;

namespace Votaris.Testing;

/// <summary>An operating system that only remembers what it was asked.</summary>
public sealed class TestPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public Insets SafeAreaInsets { get; set; }

    public bool KeepsScreenAwake { get; set; }

    public List<string> Opened { get; } = [];

    public bool IsTakingText { get; private set; }

    public bool Open(string address)
    {
        // An address that does not parse is refused and leaves no entry in Opened, so the list
        // holds accepted addresses alone.
        if (ExternalAddress.Parse(address) is null)
            return false;

        Opened.Add(address);
        return true;
    }

    public void StartTextInput(Rect field) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
