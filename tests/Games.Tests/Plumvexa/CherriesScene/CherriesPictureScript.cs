using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>Hands the game its two-Cherries picture for every spin once the facade stands (after the scene's build).</summary>
public sealed class CherriesPictureScript : Behaviour
{
    protected override void OnStart() => ScriptedTestMatrix.Use("MMSOB", "CCPPB", "LBPOC");
}
