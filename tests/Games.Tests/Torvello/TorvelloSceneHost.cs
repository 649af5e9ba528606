using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The real Torvello scene in a headless host (see <see cref="GameSceneHost"/>).</summary>
public sealed class TorvelloSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new TorvelloSceneSource(), TorvelloScene.Name, () => ReelsRunning, settings, withLobby)
{
    public static bool ReelsRunning => TorvelloReelsScript.IsRunning;

    /// <summary>Name of the symbol shown at (reel, row from the top).</summary>
    public static string SymbolAt(int reel, int row) => TorvelloReelsScript.GetResultSymbols()[reel][row].SymbolName;
}
