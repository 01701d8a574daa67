namespace Votaris.Game.App;

/// <summary>Shows the version in a label. A packager may put a fuller "version-build" into content/build.txt.</summary>
public sealed class BuildVersionTextSetter(Label versionText) : Component
{
    public static string Describe(string build, bool isRelease) => isRelease ? build.Split('-')[0] : build;

    protected override void OnStart() => versionText.Text = Describe(ReadBuild(), this.Flags.RELEASE_MODE);

    private static string ReadBuild()
    {
        try
        {
            return File.ReadAllText(ContentFiles.PathOf("build.txt")).Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return GameConstants.RELEASE_VERSION.ToString();
        }
    }
}
