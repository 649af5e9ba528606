using System.Collections;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame;

/// <summary>A reel of the framework test scene: it rolls the shared strip motion and clicks when it comes to rest.</summary>
public sealed class FrameworkTestReelScript : BaseReelScript
{
    public const string StopSound = "ReelStop";

    protected override float SymbolHeight => FrameworkTestScene.CellHeight;

    protected override IEnumerator RollingCoR() => RollStripDown(() => SoundsScript.Play(StopSound, true, false, 0));
}
