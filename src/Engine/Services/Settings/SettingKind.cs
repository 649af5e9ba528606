namespace SlotKiosk.Engine;

/// <summary>The kind a stored setting was written with; a read of another kind gives the caller's default.</summary>
public enum SettingKind
{
    Int,
    Float,
    String,
}
