/*
 * Instantiates the pay-table template in the running scene after raising the stake, then reads the
 * value held by named digit displays.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The pay-table screen made from its template in the running scene shows line wins at the current stake.</summary>
public class TorvelloPaytableTests : IDisposable
{
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private long ShownFor(string display) => mGame.Host.Get<SpriteDigitsScript>(display).Value;

    [Fact]
    public void AtStakeTwentyFiveEachDisplayShowsWhatItsLineWinPays()
    {
        // Two presses move the stake from 5 over 10 to 25.
        mGame.Press(GamePanel.LeftKey);
        mGame.Press(GamePanel.LeftKey);
        GameObject screen = GameObject.Instantiate(SceneManager.Template(TorvelloPaytableTemplate.Name));
        mGame.Host.Step(2);

        // The values are multiples of the stake: 1,000 × 25 = 25,000 for five suns, 50 × 25 =
        // 1,250 for four grapes.
        Assert.Equal(
            [25_000, 25, 1_250, 0, 1_250, 5_000],
            new[] { "SunDigits5", "CherryDigits2", "GrapesDigits4", "PlumDigits2", "OrangeDigits5", "MelonDigits5" }.Select(ShownFor));
        EngineObject.Destroy(screen);
        // One more frame lets errors raised by the destruction reach the host's list.
        mGame.Host.Step();
        Assert.Empty(mGame.Host.Errors);
    }
}
