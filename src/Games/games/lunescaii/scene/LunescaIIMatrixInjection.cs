namespace SlotKiosk.Games.LunescaII;

/// <summary>The LunescaII developer pictures by name; entry i is test mode i of <see cref="LunescaIITestMatrixSet"/>.</summary>
public sealed class LunescaIIMatrixInjection() : MatrixInjection(new LunescaIIComboBox())
{
    protected override IReadOnlyList<string> Entries =>
        ["None", "SingleWin", "MultipleWins", "FreeGame3X", "FreeGame4X", "FreeGame5X", "TavrinCase", "LongTeaser", "MidTeaser", "ShortTeaser"];
}
