using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// The real Torvello scene in a headless host (see <see cref="GameSceneHost"/>); the gamble test scenes of
/// <see cref="TorvelloGambleScenes"/> are registered too, and <paramref name="scene"/> may open one of them instead.
/// </summary>
public sealed class TorvelloSceneHost(SettingsStore? settings = null, bool withLobby = false, string scene = TorvelloScene.Name)
    : GameSceneHost(new TorvelloSceneSource(), scene, () => ReelsRunning, settings, withLobby, RegisterGambleScenes)
{
    public static bool ReelsRunning => TorvelloReelsScript.IsRunning;

    /// <summary>Name of the symbol shown at (reel, row from the top).</summary>
    public static string SymbolAt(int reel, int row) => TorvelloReelsScript.GetResultSymbols()[reel][row].SymbolName;

    private static void RegisterGambleScenes(HeadlessHost host)
    {
        int index = 904;
        foreach ((string name, Action<Scene> build) in TorvelloGambleScenes.Builders)
        {
            host.RegisterScene(name, index++, build);
        }
    }
}
