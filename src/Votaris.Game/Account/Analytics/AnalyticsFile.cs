/*
 * Appends each event to a local file as a masked line of JSON, and moves the file to a single
 * ".old" copy once it is full.
 */
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>Keeps events on this device, one line of JSON each. A full file is set aside in place of the last.</summary>
public sealed class AnalyticsFile(string path, TimeProvider clock, Log log) : IAnalyticsService, ITypedAnalyticsService
{
    public const int MaxBytes = 1 << 20;

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> values)
    {
        string line = ProtocolJson.Write(new { time = clock.GetUtcNow(), name, values });
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            // The size is checked before the line is added, so a file can pass MaxBytes
            // (1,048,576) by its last line.
            if (file is { Exists: true, Length: >= MaxBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllLines(path, [Secrets.Mask(line)]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The event {name} could not be kept: {exception.Message}");
        }
    }

    /// <summary>
    /// ToDictionary throws if two parameters share a name.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        CustomEvent(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
}
