namespace SlotKiosk.Games.Brunzel;

/// <summary>The drop-down of the Brunzel developer pictures.</summary>
public sealed class BrunzelComboBox : ComboBox
{
}
