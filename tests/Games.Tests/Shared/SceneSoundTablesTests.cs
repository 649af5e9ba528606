/*
 * Opens a game's scene, checks that its sound table is present, then adds a second table component
 * and expects a logged error naming the class while the first table stays current. Destroying the
 * first table's object must then leave no current table. Open supplies the per-game parts, so one
 * test body serves each name in Games.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Games.Tests.HelvaduneII;
using SlotKiosk.Games.Tests.LunescaII;
using SlotKiosk.Games.Tests.Skarneth;

namespace SlotKiosk.Games.Tests;

/// <summary>The scenes that carry a table of sound numbers have exactly one: a second fails and the first stays the table.</summary>
public sealed class SceneSoundTablesTests
{
    public static TheoryData<string> Games => new() { "LunescaII", "Skarneth", "HelvaduneII" };

    /// <summary>
    /// The table comes back as a function, not a value, because the test reads This again after
    /// each change. A name added to Games needs its own arm here, since the last arm opens
    /// HelvaduneII for any other name.
    /// </summary>
    private static (GameSceneHost Host, Func<Behaviour?> Table, Action<GameObject> AddAnother, string Name) Open(string game) => game switch
    {
        "LunescaII" => (new LunescaIISceneHost(), () => LunescaIISndNames.This, o => o.AddComponent<LunescaIISndNames>(), nameof(LunescaIISndNames)),
        "Skarneth" => (new SkarnethSceneHost(), () => SkarnethSndNames.This, o => o.AddComponent<SkarnethSndNames>(), nameof(SkarnethSndNames)),
        _ => (new HelvaduneIISceneHost(), () => HVIISndNames.This, o => o.AddComponent<HVIISndNames>(), nameof(HVIISndNames)),
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void TheSceneHasOneTableAndASecondFailsWithItsName(string game)
    {
        (GameSceneHost host, Func<Behaviour?> table, Action<GameObject> addAnother, string name) = Open(game);
        using (host)
        {
            Behaviour first = Assert.IsAssignableFrom<Behaviour>(table());
            addAnother(new GameObject("SecondTable"));
            host.Host.Step();
            Assert.Contains(host.Host.Errors, e => e.ToString().Contains(name + " is a Singleton", StringComparison.Ordinal));
            Assert.Same(first, table());

            // After this step the getter must give null, so the second table may not move up into
            // the place of the destroyed one.
            EngineObject.Destroy(first.GameObject);
            host.Host.Step();
            Assert.Null(table());
        }
    }
}
