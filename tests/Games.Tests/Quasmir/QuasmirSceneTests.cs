using SlotKiosk.Engine;
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Quasmir;

public class QuasmirSceneTests
{
    private const string MelonThreeBellOne = "OOGLP/MMLGS/PSBLG";
    private const string ThreeMelons = "GLPSB/MMMGS/PSBLG";

    [Fact]
    public void AnOrdinaryLineWinClimbsItsTowerOnScreenAndPaysNothing()
    {
        using var host = new QuasmirSceneHost();
        Assert.True(host.Host.Errors.Count == 0, string.Join(" | ", host.Host.Errors.Select(e => e.Message)));
        long credits = Slotgame.Credits;
        host.Spin(ThreeMelons);
        Assert.Equal(7, QuasmirSceneHost.LitSteps(0));
        Assert.Equal(38, QuasmirSceneHost.Towers.JackpotDigits!.Value);
        Assert.Equal(credits - 10, Slotgame.Credits);
        Assert.Contains("QSMR_Leiter1_7", host.TakeSounds());
    }
}
