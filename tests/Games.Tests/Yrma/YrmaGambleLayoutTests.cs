/*
 * Opens the ladder and the black/red table from a forced Yrma win and checks what the main camera
 * draws. Each test sets the bonus symbol, spins the win, waits for the gamble offer, presses a key
 * and waits until the screen is ready. It then reads the draw system's last item list: the ladder
 * test relies on its order, the table test only on the names in it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.yrma;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>The shared gamble screens opened over a Yrma win show.</summary>
public sealed class YrmaGambleLayoutTests : IDisposable
{
    /// <summary>Line 2 pays three Woman through the Planks.</summary>
    private const string Win = "P P P K J/K J Q A T/Q A K J T";

    private readonly YrmaSceneHost mScene = new();

    public void Dispose() => mScene.Dispose();

    [Fact]
    public void TheLadderStandsInFrontOfTheWinningSymbolsTheirFramesAndTags()
    {
        // Set before the spin, since the Planks of this picture pay as the bonus symbol.
        YrmaSceneHost.NextBonus(YrmaConfiguration.Woman);
        mScene.Spin(Win);
        mScene.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 20000, "the gamble offer");
        mScene.Press(YrmaScene.LeftKey);
        mScene.Host.StepUntil(() => LadderRiskScript.Instance is { IsWaitingForPress: true }, 900, "the ladder");
        mScene.Host.Step(2);
        GameObject screen = LadderRiskScript.Instance!.Transform.Parent!.GameObject;

        // Items are listed from back to front, so a later index means nearer to the viewer.
        List<DrawItem> drawn = [.. mScene.Host.Engine.GetSystem<DrawSystem>()!.Last.Cameras.Single(c => c.Camera == Camera.Main).Items];
        int backdrop = drawn.FindIndex(item => item.Object.Name == LadderRiskScript.BackgroundName);
        // A missing backdrop gives -1, and Skip(0) below would then search the whole list.
        Assert.True(backdrop >= 0, "the backdrop is drawn");
        // the rungs and the captions stand in front of it, inside the camera's clip
        Assert.Contains(drawn.Skip(backdrop + 1), item => item.Path.Contains("/" + LadderRiskScript.LadderName + "/", StringComparison.Ordinal));
        Assert.Contains(drawn.Skip(backdrop + 1), item => item.Object.Name == "StakeText");
        // Whatever is drawn after the backdrop must sit under the ladder's parent object; the
        // slash keeps out names that merely begin alike.
        List<string> over = [.. drawn.Skip(backdrop + 1).Select(item => item.Path)
            .Where(path => !path.StartsWith(screen.Name + "/", StringComparison.Ordinal))];
        Assert.Empty(over);
        // the win show still stands under the ladder, lit
        Assert.Contains(drawn.Take(backdrop), item => item.Path.StartsWith("WinLines/", StringComparison.Ordinal));
        Assert.Empty(mScene.Host.Errors);
    }

    [Fact]
    public void TheBlackRedTableStandsWithoutABlackBarBesideIt()
    {
        YrmaSceneHost.NextBonus(YrmaConfiguration.Woman);
        mScene.Spin(Win);
        mScene.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 20000, "the gamble offer");
        mScene.Press(YrmaScene.RightKey);
        // Waiting for the cross fade as well keeps the list from being read in mid-transition.
        mScene.Host.StepUntil(() => BlackRedRiskScript.Instance is { CardsDisplay.IsShowingCards: false } && !CrossFadeScript.IsFadingFlag, 900, "the card table");
        mScene.Host.Step(2);

        List<string> drawn = [.. mScene.Host.Engine.GetSystem<DrawSystem>()!.Last.Cameras.Single(c => c.Camera == Camera.Main).Items.Select(item => item.Object.Name)];
        // Proves that the table is drawn, without which the missing margin below would mean
        // nothing.
        Assert.Contains(BlackRedRiskTemplates.Table, drawn);
        Assert.DoesNotContain("LeftMargin", drawn);
        Assert.Empty(mScene.Host.Errors);
    }
}
