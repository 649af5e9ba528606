using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.DevTools;

/// <summary>The test game's pictures by name, in the order of their test modes.</summary>
public sealed class PictureMatrixInjection() : MatrixInjection(new ComboBox())
{
    protected override IReadOnlyList<string> Entries => ["None", "NoWin", "LineWin", "FreeGames"];
}
