namespace SlotKiosk.Games.Miravunt;

/// <summary>On the scene's main camera: it draws every layer but the drop-down menu's.</summary>
public sealed class MiravuntCullingMaskScript : DropDownCullingMaskScript;
