namespace Votaris.Game.Tools;

/// <summary>Adds the build's environment, version and platform to the console's system information.</summary>
public sealed class DebugOptions : Component
{
    public const string Category = "Default";

    protected override void OnStart() => Get<DebugConsole>().AddInformation(
    [
        new(Category, "Environment", this.Flags.RELEASE_MODE ? "Production" : "Development"),
        new(Category, "Version", GameConstants.RELEASE_VERSION.ToString()),
        new(Category, "Runtime platform", GameConstants.PLATFORM_NAME),
    ]);
}
