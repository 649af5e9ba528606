using SlotKiosk.Games.Tests.Oberquint;
using SlotKiosk.Games.Tests.Pexilon;
using SlotKiosk.Games.Tests.Quasmir;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Games.Tests.Wimbrelo;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// The panel's displays in the real game scenes, those that build their own boxes among them: an amount of 0 (the
/// winnings after a lost guess, a collected win) reads "0", never an empty box.
/// </summary>
public sealed class PanelDisplaysAtZeroTests
{
    public sealed record Game(string Name, Func<GameSceneHost> Open)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Game> Games => new(
        new Game("Torvello", () => new TorvelloSceneHost()),
        new Game("Pexilon", () => new PexilonSceneHost()),
        new Game("Quasmir", () => new QuasmirSceneHost()),
        new Game("Wimbrelo", () => new WimbreloSceneHost()),
        new Game("Oberquint", () => new OberquintSceneHost()));

    [Theory]
    [MemberData(nameof(Games))]
    public void EveryDisplayShowsZeroAsADigit(Game game)
    {
        using GameSceneHost scene = game.Open();
        scene.Host.StepSeconds(1);
        foreach (var display in new[] { DandBScript.CreditsDigits!, DandBScript.WinningDigits!, DandBScript.StakeDigits! })
        {
            // the winnings box shows only with a win or a gamble: shown here as after a lost guess
            display.Transform.Parent!.GameObject.SetActive(true);
            display.GameObject.SetActive(true);
            scene.Host.Step(1);
            display.SetValue(0, false);
            Assert.Equal((display.GameObject.Name, 0L, 1), (display.GameObject.Name, display.Value, display.NrOfVisibleDigits));
        }
        Assert.Empty(scene.Host.Errors);
    }
}
