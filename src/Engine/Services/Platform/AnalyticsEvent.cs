namespace SlotKiosk.Engine;

/// <summary>One analytics record: "session", "event", "end", "pause", "resume" or "close".</summary>
public sealed record AnalyticsEvent(DateTime Utc, string Kind, string Name, bool Timed,
    IReadOnlyDictionary<string, string> Parameters, double? DurationSeconds);
