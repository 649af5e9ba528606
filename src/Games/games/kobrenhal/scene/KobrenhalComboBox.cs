namespace SlotKiosk.Games.Kobrenhal;

/// <summary>The drop-down of the Kobrenhal developer pictures.</summary>
public sealed class KobrenhalComboBox : ComboBox
{
}
