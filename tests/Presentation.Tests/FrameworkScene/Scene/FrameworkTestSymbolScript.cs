using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.FrameworkScene;

/// <summary>A painted symbol on a reel of the framework test scene; the base keeps its id.</summary>
public sealed class FrameworkTestSymbolScript : BaseSymbolScript
{
}
