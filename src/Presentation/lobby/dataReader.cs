namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Reads a built-in line list of "kiosk/" into <see cref="dataArray"/>: one field per line, trimmed, empty lines
/// kept. Records are a fixed number of lines; <see cref="Field"/> gives "" for lines a short last record lacks.
/// </summary>
public sealed class dataReader : Behaviour
{
    public const string ResourceFolder = "kiosk/";

    public const int GameRecordLines = 6;

    public const int InformationRecordLines = 5;

    public List<string> dataArray = [];

    /// <summary>Replaces <see cref="dataArray"/> with the lines of the resource; a missing resource gives no lines.</summary>
    public void read(string path)
    {
        var text = ResourceRegistry.Current.Load<string>(ResourceFolder + path);
        dataArray = text is null ? [] : text.Split('\n').Select(line => line.Trim()).ToList();
    }

    /// <summary>The number of records that begin inside the list, the last one possibly short.</summary>
    public int RecordCount(int linesPerRecord) => (dataArray.Count + linesPerRecord - 1) / linesPerRecord;

    /// <summary>Line <paramref name="line"/> of record <paramref name="record"/>; "" when the list does not hold it.</summary>
    public string Field(int record, int line, int linesPerRecord)
    {
        var index = record * linesPerRecord + line;
        return record >= 0 && line >= 0 && line < linesPerRecord && index < dataArray.Count ? dataArray[index] : "";
    }
}
