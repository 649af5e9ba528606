namespace SlotKiosk.Games.Skarneth;

/// <summary>The drop-down of the Skarneth developer pictures.</summary>
public sealed class SkarnethComboBox : ComboBox
{
}
