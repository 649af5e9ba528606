namespace SlotKiosk.Games.HelvaduneII;

/// <summary>The drop-down of the HelvaduneII developer pictures.</summary>
public sealed class HVIIComboBox : ComboBox
{
}
