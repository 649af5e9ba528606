namespace SlotKiosk.Engine;

/// <summary>One stored setting: its kind and the value of that kind.</summary>
public readonly record struct SettingValue(SettingKind Kind, int Int, float Float, string Text)
{
    public static SettingValue Of(int value) => new(SettingKind.Int, value, 0f, "");

    public static SettingValue Of(float value) => new(SettingKind.Float, 0, value, "");

    public static SettingValue Of(string value) => new(SettingKind.String, 0, 0f, value);
}
