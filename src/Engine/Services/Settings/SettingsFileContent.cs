namespace SlotKiosk.Engine;

/// <summary>
/// What a settings file holds: the values it could read, the keys whose value it could not read, each with why, and
/// the members beside the values that this version does not know.
/// </summary>
internal sealed record SettingsFileContent(Dictionary<string, SettingValue> Values, Dictionary<string, string> Unreadable, List<string> IgnoredMembers);
