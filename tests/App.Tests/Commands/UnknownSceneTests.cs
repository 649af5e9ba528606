using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.App.Tests.Commands;

/// <summary>The real binary asked for a scene it does not have names every game it can open.</summary>
public sealed class UnknownSceneTests
{
    [Fact]
    public void TheUnknownSceneMessageListsEveryGameTheAppCanOpen()
    {
        string[] games = typeof(SlotKiosk.Games.Torvello.TorvelloScene).Assembly.GetExportedTypes()
            .Where(t => typeof(IGameTeaserSource).IsAssignableFrom(t) && !t.IsAbstract)
            .Select(t => ((IGameTeaserSource)Activator.CreateInstance(t)!).TeaserGameName).Order(StringComparer.Ordinal).ToArray();
        Assert.True(games.Length >= 10, string.Join(", ", games));

        (int code, string output) = AppProcess.Run("--headless", "--scene", "Nowhere");

        Assert.Equal(2, code);
        Assert.Contains($"The games: {string.Join(", ", games)}.", output);
    }
}
