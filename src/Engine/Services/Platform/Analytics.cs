using System.Globalization;
using Newtonsoft.Json;

namespace SlotKiosk.Engine;

/// <summary>
/// A local stand-in for an analytics client: sessions, events (timed or not, with text parameters), the end of a
/// timed event with its duration, and session reports on pause and close. Every record is kept in
/// <see cref="Recorded"/> and, when a file is given, appended to it as one JSON line. The app keys given to
/// <see cref="StartSession"/> are secrets: they are never written, only whether they were set. Writing failures
/// never reach the game; the first one is reported once.
/// </summary>
public sealed class Analytics
{
    public const string DefaultFileName = "analytics.log";

    static readonly IReadOnlyDictionary<string, string> s_noParameters = new Dictionary<string, string>();

    readonly string? _filePath;
    readonly Func<DateTime> _utcNow;
    readonly Action<string> _warn;
    readonly List<AnalyticsEvent> _recorded = [];
    readonly Dictionary<string, DateTime> _timed = new(StringComparer.Ordinal);
    bool _fileFailed;

    public Analytics(string? filePath = null, Func<DateTime>? utcNow = null, Action<string>? warn = null)
    {
        _filePath = filePath;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        _warn = warn ?? EngineLog.Warning;
    }

    /// <summary>The current engine's analytics.</summary>
    public static Analytics Current => EngineCore.Current.Services.Get<Analytics>();

    /// <summary>Analytics writing to "analytics.log" in the data folder.</summary>
    public static Analytics InDataFolder(Action<string>? warn = null) =>
        new(Path.Combine(DataFolder.Current, DefaultFileName), warn: warn);

    public bool IsSessionStarted { get; private set; }

    public IReadOnlyList<AnalyticsEvent> Recorded => _recorded;

    public void StartSession(string appKey, string secondKey)
    {
        IsSessionStarted = true;
        Record("session", "start", false,
            new Dictionary<string, string>
            {
                ["appKeySet"] = (!string.IsNullOrEmpty(appKey)).ToString(),
                ["secondKeySet"] = (!string.IsNullOrEmpty(secondKey)).ToString(),
            }, null);
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null, bool timed = false)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (timed)
            _timed[name] = _utcNow();
        Record("event", name, timed, parameters, null);
    }

    /// <summary>Ends a timed event; its duration is null when it was never started.</summary>
    public void EndTimedEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        double? duration = _timed.Remove(name, out var started) ? (_utcNow() - started).TotalSeconds : null;
        Record("end", name, true, parameters, duration);
    }

    public void ReportPause(bool paused) => Record(paused ? "pause" : "resume", "session", false, null, null);

    public void ReportClose() => Record("close", "session", false, null, null);

    void Record(string kind, string name, bool timed, IReadOnlyDictionary<string, string>? parameters, double? duration)
    {
        var record = new AnalyticsEvent(_utcNow(), kind, name, timed,
            parameters is null ? s_noParameters : new Dictionary<string, string>(parameters), duration);
        _recorded.Add(record);
        if (_filePath is not null && !_fileFailed)
            Append(record);
    }

    void Append(AnalyticsEvent record)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_filePath!))!);
            File.AppendAllText(_filePath!, LineOf(record) + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _fileFailed = true;
            _warn($"Analytics log {_filePath} cannot be written: {error.Message}");
        }
    }

    /// <summary>One record as a JSON line.</summary>
    public static string LineOf(AnalyticsEvent record)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.None })
        {
            json.WriteStartObject();
            json.WritePropertyName("utc");
            json.WriteValue(record.Utc.ToString("O", CultureInfo.InvariantCulture));
            json.WritePropertyName("kind");
            json.WriteValue(record.Kind);
            json.WritePropertyName("name");
            json.WriteValue(record.Name);
            json.WritePropertyName("timed");
            json.WriteValue(record.Timed);
            if (record.DurationSeconds is { } duration)
            {
                json.WritePropertyName("seconds");
                json.WriteValue(duration);
            }
            json.WritePropertyName("parameters");
            json.WriteStartObject();
            foreach (var (key, value) in record.Parameters)
            {
                json.WritePropertyName(key);
                json.WriteValue(value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return text.ToString();
    }
}
