using System.Reflection;
using SlotKiosk.Engine;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.Presentation.Frontend;
using zyq.server.backendadapter;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.utils;
using zyq.server.operatorlayer;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>The real Oberquint scene in a headless host (see <see cref="GameSceneHost"/>).</summary>
public sealed class OberquintSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new OberquintSceneSource(), OberquintScene.Name, () => ReelsRunning, settings, withLobby)
{
    public static bool ReelsRunning => ReelsScript.IsRunning;

    /// <summary>Name of the symbol shown at (reel, row from the top).</summary>
    public static string SymbolAt(int reel, int row) => ReelsScript.GetResultSymbols()[reel][row].SymbolName;

    /// <summary>
    /// Seeds the generator of the game server behind the scene's facade, so the draws of the next request are the
    /// ones a machine seeded alike makes. Reached by reflection: the app never hands its generator out.
    /// </summary>
    public static void SeedServer(long seed)
    {
        object core = fieldOfType(Slotgame.Instance!, typeof(ZyqFrontendCore));
        object casino = fieldOfType(core, typeof(ZyqCasinoForFrontend));
        var machine = (ZyqGamblingMachine)fieldOfType(casino, typeof(ZyqGamblingMachine));
        ((CongruentialRandom)machine.getMediator().MainGame.RandomGenerator).init(seed);
    }

    private static object fieldOfType(object owner, Type type) =>
        owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(f => type.IsAssignableFrom(f.FieldType)).Select(f => f.GetValue(owner)).First(v => v is not null)!;
}
