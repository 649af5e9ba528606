using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame;

/// <summary>A painted symbol on a reel of the framework test scene; the base keeps its id.</summary>
public sealed class FrameworkTestSymbolScript : BaseSymbolScript
{
}
