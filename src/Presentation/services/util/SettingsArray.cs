namespace SlotKiosk.Presentation.Services;

/// <summary>The top record of the settings file.</summary>
public sealed class SettingsArray
{
    public SettingsItem[] mSettingsArray = [];
}
