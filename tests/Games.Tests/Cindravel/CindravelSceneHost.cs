using SlotKiosk.Engine;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>The real Cindravel scene in a headless host (see <see cref="GameSceneHost"/>).</summary>
public sealed class CindravelSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new CindravelSceneSource(), CindravelScene.Name, () => CindravelReelsScript.IsRunning, settings, withLobby)
{
    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey;

    /// <summary>Name of the symbol shown at (reel, row from the top).</summary>
    public static string SymbolAt(int reel, int row) => CindravelReelsScript.GetResultSymbols()[reel][row].SymbolName;

    /// <summary>The feature takes its time: four re-spins and the fireworks.</summary>
    protected override int IdleFrames => 12000;
}
