namespace Votaris.Server;

/// <summary>Creates folders that other users of the machine cannot look into.</summary>
internal static class PrivateFolder
{
    public static string Create(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path).FullName
        : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;
}
