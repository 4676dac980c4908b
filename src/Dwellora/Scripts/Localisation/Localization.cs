using System.Text.RegularExpressions;

namespace Dwellora;

/// <summary>Reads the table of wordings: a line for each key, a quoted cell for each language.</summary>
public sealed partial class Localization
{
    public const string ResourceName = "Localization1";

    private const char lineSeperator = '\n';
    private const char surround = '"';
    private const string valueSeperator = "\",\"";

    private string[] header = [];
    private string[][] rows = [];

    public void LoadFile()
    {
        var lines = (Assets.Load<TextAsset>(ResourceName)?.Text ?? "").Split(lineSeperator);
        header = lines[0].Split(valueSeperator);
        rows = Array.ConvertAll(
            lines,
            line => Array.ConvertAll(
                CommaOutsideQuotes().Split(line), cell => cell.TrimStart(' ', surround).TrimEnd(surround)));
    }

    /// <summary>
    /// The wordings of the first column whose header contains the label. The first line with a key wins.
    /// </summary>
    public Dictionary<string, string> GetDictionary(string attributeID)
    {
        var column = Array.FindIndex(header, cell => cell.Contains(attributeID, StringComparison.Ordinal));
        var wordings = new Dictionary<string, string>();
        foreach (var cells in rows.Where(cells => column >= 0 && cells.Length > column))
        {
            wordings.TryAdd(cells[0], cells[column]);
        }

        return wordings;
    }

    [GeneratedRegex(",(?=(?:[^\"]*\"[^\"]*\")*[^\"]*$)")]
    private static partial Regex CommaOutsideQuotes();
}
