namespace Votaris.Protocol;

/// <summary>Reads the files of <c>content/server</c>, which are embedded in this assembly.</summary>
internal static class ServerContent
{
    public static string Read(string fileName)
    {
        using var stream = typeof(ServerContent).Assembly.GetManifestResourceStream($"server/{fileName}")
            ?? throw new FileNotFoundException("The file is not embedded.", fileName);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
