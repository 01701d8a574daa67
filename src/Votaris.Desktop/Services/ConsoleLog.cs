using Votaris.Engine;
using Votaris.Engine.Typography;

namespace Votaris.Desktop.Services;

/// <summary>Prints the stage's log: trouble always, the rest only in development.</summary>
internal sealed class ConsoleLog(TextWriter output, TextWriter errors, bool development)
{
    public void Write(LogEntry entry)
    {
        if (entry.Type != LogType.Log)
            errors.WriteLine($"{entry.Type}: {Plain(entry.Exception?.ToString() ?? entry.Message)}");
        else if (development)
            output.WriteLine(Plain(entry.Message));
    }

    /// <summary>Messages quote links and other players' names, which must not be able to command the terminal.</summary>
    private static string Plain(string text) =>
        string.Concat(Markup.Strip(text).Where(letter => letter is '\n' or '\t' || !char.IsControl(letter)));
}
