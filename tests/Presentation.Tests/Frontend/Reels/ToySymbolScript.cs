using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels;

/// <summary>A symbol with nothing of its own: the base's strip and id are what the tests read.</summary>
public sealed class ToySymbolScript : BaseSymbolScript
{
}
