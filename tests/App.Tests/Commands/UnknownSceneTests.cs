using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.App.Tests.Commands;

/// <summary>The real binary asked for a scene it does not have names every game it can open, and which test scenes it has.</summary>
public sealed class UnknownSceneTests
{
    [Fact]
    public void TheUnknownSceneMessageListsEveryGameTheAppCanOpen()
    {
        IGameTeaserSource[] sources = typeof(SlotKiosk.Games.Torvello.TorvelloScene).Assembly.GetExportedTypes()
            .Where(t => typeof(IGameTeaserSource).IsAssignableFrom(t) && !t.IsAbstract)
            .Select(t => (IGameTeaserSource)Activator.CreateInstance(t)!).ToArray();
        string[] games = sources.Select(s => s.TeaserGameName).Order(StringComparer.Ordinal).ToArray();
        string[] ownEngine = sources.Where(s => s is IOwnEngineGameSource).Select(s => s.TeaserGameName)
            .Where(g => !SlotKiosk.App.Scenes.AppScenes.OwnNames.Contains(g + SlotKiosk.Games.Tests.WinShownScenes.QuitSuffix)).Order(StringComparer.Ordinal).ToArray();
        Assert.True(games.Length >= 10, string.Join(", ", games));

        (int code, string output) = AppProcess.Run("--headless", "--scene", "Nowhere");

        Assert.Equal(2, code);
        Assert.Contains($"The games: {string.Join(", ", games)}.", output);
        // the test scenes that play until a win waits exist for games on the framework's panel and own-engine games that bring theirs
        if (ownEngine.Length > 0)
            Assert.Contains($", but for {string.Join(", ", ownEngine)}, which play on their own engine.", output);
        Assert.Contains("TazmetWinShownQuit", output);
    }
}
