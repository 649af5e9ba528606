/*
 * Reaches a gamble screen the way a player does, through a won spin and the collect-or-gamble
 * choice, and then checks where it stands and what it covers. Open does that walk and returns the
 * screen's root object. One test measures the root against the panel, the other reads the order in
 * which the main camera drew its items.
 */
using zyq.server.Saltamor;
using SaltamorFrontend;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>The shared gamble screens laid out in the Saltamor scene, opened from a real won spin.</summary>
public sealed class SaltamorGambleLayoutTests : IDisposable
{
    private readonly SaltamorSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private GameObject Open(bool blackRed)
    {
        mGame.Spin(SaltamorTestMatrixSet.LowWin);
        mGame.NextWindow(null);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the choice");
        mGame.Press(blackRed ? SaltamorSceneHost.Right : SaltamorSceneHost.Left);
        // The ladder counts as open only once it waits for a press, while the black-red screen
        // needs just its instance; two more frames then let the layout and a draw take place.
        mGame.Host.StepUntil(() => blackRed ? BlackRedRiskScript.Instance is not null : LadderRiskScript.Instance is { IsWaitingForPress: true }, 900, "the gamble screen");
        mGame.Host.Step(2);
        // The script sits on a child, so its parent is the object that positions the whole screen.
        return (blackRed ? BlackRedRiskScript.Instance!.Transform.Parent : LadderRiskScript.Instance!.Transform.Parent)!.GameObject;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothScreensStandOnTheMiddleFiveUnitsAboveThePanel(bool blackRed)
    {
        GameObject screen = Open(blackRed);
        Vector3 panel = DandBScript.GetTransform()!.Position;
        Assert.Equal(0, screen.Transform.Position.X, 3);
        Assert.Equal(panel.Y + 5, screen.Transform.Position.Y, 3);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheLadderBackdropStandsInFrontOfTheScenery()
    {
        GameObject screen = Open(blackRed: false);
        // Items are listed in drawing order, so whatever follows the backdrop is painted over it;
        // only the screen's own children may do so.
        List<DrawItem> drawn = [.. mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.Cameras.Single(c => c.Camera == Camera.Main).Items];
        int backdrop = drawn.FindIndex(item => item.Object.Name == LadderRiskScript.BackgroundName);
        Assert.True(backdrop >= 0, "the backdrop is drawn");
        // the rims, win lines with their tags and the title stand nearer than the panel; the backdrop dims them too
        List<string> over = [.. drawn.Skip(backdrop + 1).Select(item => item.Path)
            .Where(path => !path.StartsWith(screen.Name + "/", StringComparison.Ordinal))];
        Assert.Empty(over);
        // These two checks keep the empty list above from passing merely because the win lines and
        // the frame were not drawn at all.
        Assert.Contains(drawn.Take(backdrop), item => item.Path.StartsWith("WinLines/", StringComparison.Ordinal));
        Assert.Contains(drawn.Take(backdrop), item => item.Path == "Reel frame top");
    }
}
