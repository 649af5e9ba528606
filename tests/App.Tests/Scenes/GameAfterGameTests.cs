using SlotKiosk.App.Scenes;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.App.Tests.Scenes;

/// <summary>
/// Games opened one after another in one app run: several games name their symbols alike ("Cherry", "Melon"), and each
/// must still spin its own symbols, not those of a game opened before it.
/// </summary>
[Collection(InProcessEngineCollection.Name)]
public class GameAfterGameTests
{
    [Fact]
    public void EveryGameBuildsItsOwnReelSymbolsWhicheverGamesWereOpenBefore()
    {
        string[] games;
        using (HeadlessHost probe = AppHost())
        {
            games = LobbyDataResources.GameNames.Where(probe.Engine.Scenes.CanLoad).ToArray();
        }
        Assert.True(games.Length >= 2, string.Join(", ", games));
        Dictionary<string, string> alone = games.ToDictionary(g => g, g =>
        {
            using HeadlessHost fresh = AppHost();
            string parts = SymbolParts(fresh, g);
            Assert.True(fresh.Errors.Count == 0, $"{g} alone: {Logged(fresh)}");
            return parts;
        });
        Assert.All(alone, a => Assert.False(a.Value == "", $"{a.Key} shows no symbols"));

        foreach (string[] order in new[] { games, games.Reverse().ToArray() })
        {
            using HeadlessHost host = AppHost();
            foreach (string game in order)
            {
                Assert.Equal((game, alone[game]), (game, SymbolParts(host, game)));
            }
            Assert.True(host.Errors.Count == 0, Logged(host));
        }
    }

    /// <summary>The host's errors (a game's start routine that threw shows no symbols) and its last lines.</summary>
    private static string Logged(HeadlessHost host) =>
        $"Errors:\n{string.Join("\n", host.Errors)}\nLast lines:\n{string.Join("\n", host.Log.Entries.TakeLast(20))}";

    private static HeadlessHost AppHost()
    {
        var host = new HeadlessHost(o => o.Engine.Services.Set<SettingsStore>(new MemorySettingsStore()));
        AppScenes.Open(host.Engine, EngineTestScene.Name);
        return host;
    }

    /// <summary>
    /// Whose symbol scripts stand on the reels after opening <paramref name="game"/> in the host: their namespaces, as
    /// one game's own kinds (a lamp beside the others) show or not as its reels happen to stop (a script outside any
    /// namespace by its name).
    /// </summary>
    private static string SymbolParts(HeadlessHost host, string game)
    {
        host.Engine.MakeCurrent();
        host.Engine.Scenes.Load(game);
        host.Step(3);
        try
        {
            host.StepUntil(() => Symbols().Any(), 600, $"{game}'s reel symbols");
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message} {Logged(host)}", e);
        }
        return string.Join(" ", Symbols().Select(s => s.GetType().Namespace ?? s.GetType().Name).Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>The framework games' symbol scripts, those of the game on its own engine, which lays out its reels after a short wait, and the tile table of the game that draws its own tiles.</summary>
    private static IEnumerable<Behaviour> Symbols() =>
        GameObject.FindObjectsOfType<BaseSymbolScript>().Concat<Behaviour>(GameObject.FindObjectsOfType<murnival.mrnv_spriteScript>()).Concat(GameObject.FindObjectsOfType<tazmet.TazmetAnimTable>());
}
