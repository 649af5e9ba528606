using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Developer drop-down of a game's named test pictures, drawn in development builds only: entry i picks test mode i
/// (entry 0 "None" draws again), which the facade then hands to the game server before every request. It stands
/// right of the "TestCase" menu and writes the test mode only in the pass of a pick, so a picture that menu or a
/// test set stays in force; its button shows the entry of the mode in force, whoever set it.
/// </summary>
public abstract class MatrixInjection : Behaviour
{
    public const float Width = 200, Height = 50;

    /// <summary>Left edge as a share of the screen width: clear of the "TestCase" menu's two columns (up to 0.22).</summary>
    public const float LeftShare = 0.24f;

    public GuiContent[] comboBoxList = [];
    public readonly ComboBox comboBoxControl;

    /// <summary>The entries' look; one entry as high as the button, so the list opens right under it.</summary>
    public GuiStyle listStyle = new("list") { FontSize = 16, Padding = 15 };

    protected MatrixInjection(ComboBox comboBox) => comboBoxControl = comboBox;

    /// <summary>The game's entries, "None" first; entry i picks test mode i.</summary>
    protected abstract IReadOnlyList<string> Entries { get; }

    public static Rect ButtonRect => new(Screen.Width * LeftShare, 0, Width, Height);

    protected override void OnStart() => comboBoxList = [.. Entries.Select(entry => new GuiContent(entry))];

    protected override void OnGui()
    {
        if (!EngineLog.IsDevelopmentBuild || !IsAlive(Slotgame.Instance) || comboBoxList.Length == 0)
            return;
        var inForce = Slotgame.Instance!.TestMode;
        var shown = (int)inForce < comboBoxList.Length ? (int)inForce : -1;
        comboBoxControl.selectedItemIndex = shown;
        var label = shown >= 0 ? comboBoxList[shown] : new GuiContent(inForce.ToString());
        var picked = comboBoxControl.List(ButtonRect, label, comboBoxList, listStyle);
        if (picked != shown)
        {
            DebugScript.Log($"Matrix injection picked {comboBoxList[picked].Text}");
            Slotgame.SetTestMatrix((TestMode)picked);
        }
    }
}
