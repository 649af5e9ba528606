namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The games-info table, read once and never changed: rows of ';'-separated trimmed fields cut or filled to the
/// header's count, listed by name (column 1) and by id (column 0) in the current culture's order. A row whose id
/// could not serve as a file name (empty, a path separator, "..") is left out, as is a row repeating a name; one
/// repeating only an id stays listed by name.
/// </summary>
public sealed class GamesInfoTable
{
    public static readonly GamesInfoTable Empty = new([], []);

    GamesInfoTable(IReadOnlyList<string[]> byName, IReadOnlyList<string[]> byId)
    {
        ByName = byName;
        ById = byId;
    }

    public IReadOnlyList<string[]> ByName { get; }

    public IReadOnlyList<string[]> ById { get; }

    public bool HasId(string id) => ById.Any(row => row[0] == id);

    public static GamesInfoTable Parse(string text)
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 2)
            return Empty;
        var width = lines[0].Split(';').Length;
        if (width < 2)
            return Empty;
        var byName = new SortedDictionary<string, string[]>(StringComparer.CurrentCulture);
        var byId = new SortedDictionary<string, string[]>(StringComparer.CurrentCulture);
        foreach (var line in lines.Skip(1))
        {
            var fields = line.Split(';').Select(field => field.Trim()).ToList();
            var row = Enumerable.Range(0, width).Select(i => i < fields.Count ? fields[i] : "").ToArray();
            if (!IsSafeId(row[0]) || !byName.TryAdd(row[1], row))
                continue;
            byId.TryAdd(row[0], row);
        }
        return new GamesInfoTable(byName.Values.ToArray(), byId.Values.ToArray());
    }

    /// <summary>
    /// Whether the file holds a table (read as the lobby reads it): text without control characters but line ends
    /// and tabs, and at least one row listed. Anything else (a server's error page, binary data, an empty answer) is
    /// no table.
    /// </summary>
    public static bool IsTableFile(string path)
    {
        var text = File.ReadAllText(path, System.Text.Encoding.Latin1);
        return !text.Any(c => char.IsControl(c) && c is not ('\r' or '\n' or '\t')) && Parse(text).ByName.Count > 0;
    }

    /// <summary>Ids become file names and address parts: no separators, no "..", nothing a file name cannot hold.</summary>
    public static bool IsSafeId(string id) =>
        id.Length > 0 && !id.Contains("..", StringComparison.Ordinal) && id.IndexOfAny(['/', '\\', ':']) < 0
        && id.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && id.Trim() == id;
}
