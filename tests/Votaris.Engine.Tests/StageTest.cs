using Votaris.Engine.Typography;

namespace Votaris.Engine.Tests;

/// <summary>A fresh stage on which one unit is one pixel.</summary>
public abstract class StageTest : IDisposable
{
    protected static readonly TextStyle Body = new(
        Font.Load(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Barlow-Medium.ttf")), 20);

    protected StageTest() => Driver.Resize(1334, 750);

    protected StageDriver Driver { get; } = new();

    protected Stage Stage => Driver.Stage;

    /// <summary>What has happened, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
