using System.Collections;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels;

/// <summary>A reel of 100-unit cells that rolls the way the games do and notes its stop sound.</summary>
public sealed class ToyReelScript : BaseReelScript
{
    public const float CellHeight = 100f;

    public int StopSounds;

    protected override float SymbolHeight => CellHeight;

    protected override IEnumerator RollingCoR() => RollStripDown(() => StopSounds++);

    public float RestY => mYpos;
}
