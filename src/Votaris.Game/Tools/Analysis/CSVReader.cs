using System.Globalization;
using System.Text.RegularExpressions;

namespace Votaris.Game.Tools;

/// <summary>Reads a small CSV text into records of numbers and texts, by the names of its first line.</summary>
public static partial class CSVReader
{
    /// <summary>A comma that has an even number of quotes after it, so that it stands outside any quoted field.</summary>
    public const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    public const char TRIM_CHARS = '"';

    public static List<Dictionary<string, object>> Read(string fileContent, Log? log = null)
    {
        log?.Info("Deserialise csv: " + fileContent);
        var lines = Lines().Split(fileContent);
        var records = new List<Dictionary<string, object>>();
        if (lines.Length <= 1)
            return records;

        var header = Fields().Split(lines[0]);
        foreach (string line in lines.Skip(1))
        {
            var values = Fields().Split(line);
            if (values.Length == 0 || values[0] == "")
                continue;

            var record = new Dictionary<string, object>();
            for (int column = 0; column < header.Length && column < values.Length; column++)
                record[header[column]] = Value(values[column].Trim(TRIM_CHARS).Replace("\\", ""));
            records.Add(record);
        }

        return records;
    }

    private static object Value(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) ? whole
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float decimalNumber) ? decimalNumber
        : text;

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex Fields();

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex Lines();
}
