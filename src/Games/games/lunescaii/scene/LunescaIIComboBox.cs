namespace SlotKiosk.Games.LunescaII;

/// <summary>The drop-down of the LunescaII developer pictures.</summary>
public sealed class LunescaIIComboBox : ComboBox
{
}
