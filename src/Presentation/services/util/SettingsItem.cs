namespace SlotKiosk.Presentation.Services;

/// <summary>One key of the file-backed settings with one value of each kind.</summary>
public sealed class SettingsItem
{
    public string mKey = "";
    public string mString = "";
    public float mFloat;
    public int mInt;
}
