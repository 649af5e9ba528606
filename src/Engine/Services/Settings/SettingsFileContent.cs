namespace SlotKiosk.Engine;

/// <summary>
/// What a settings file holds: the values it could read, and the keys whose value it could not read, each with why.
/// </summary>
internal sealed record SettingsFileContent(Dictionary<string, SettingValue> Values, Dictionary<string, string> Unreadable);
