/*
 * Measures where the ladder and the black/red table stand once a won spin has led into them. Each
 * test gets its own scene, because xUnit builds the class anew per test and disposes it
 * afterwards. Open has to run first, then a wait for the screen's static Instance, which the
 * measurements read. Edges are compared in world height, where a larger Y is higher up.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>The shared gamble screens laid out over Zendralo's reels, opened from a real won spin.</summary>
public sealed class ZendraloGambleLayoutTests : IDisposable
{
    private readonly ZendraloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The key only counts as a gamble choice once the win is on offer, so the spin is played
    /// through to GS_COLLECTORBET before the press.
    /// </summary>
    private void Open(Key gamble)
    {
        mGame.SingleBook();
        mGame.Spin(ZendraloTestMatrixSet.ThreeLines);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        mGame.Press(gamble);
    }

    /// <summary>
    /// Takes half the sprite's height up (sign 1) or down (sign -1) from its centre and lets
    /// TransformPoint apply scale and parents. A sprite 100 high, centred at 0 and scaled 1.3 in
    /// all, has its edges at 65 and -65.
    /// </summary>
    private static float Edge(Transform part, float sign) =>
        part.TransformPoint(new Vector3(0, sign * SpriteScript.Find(part.GameObject)!.Height / 2, 0)).Y;

    [Fact]
    public void TheLaddersBackdropAndStripAreStretchedAndTheBackdropEndsAboveTheDisplays()
    {
        Open(ZendraloScene.LeftKey);
        mGame.Host.StepUntil(() => LadderRiskScript.Instance is { IsWaitingForPress: true }, 600, "the ladder waiting for a press");
        Transform holder = LadderRiskScript.Instance!.Transform;
        Transform backdrop = holder.Find(LadderRiskScript.BackgroundName)!, strip = holder.Find(LadderRiskScript.Background2Name)!;

        Assert.Equal(new Vector3(1.2f, 1.3f, 1), backdrop.LocalScale);
        Assert.Equal(new Vector3(1.2f, 1.6f, 1), strip.LocalScale);
        Assert.Equal(0, backdrop.LocalPosition.X, 3);
        Assert.Equal(-2, backdrop.LocalPosition.Z, 3);
        Assert.Equal(-12, strip.LocalPosition.Z, 3);
        // Half a unit of overlap is tolerated, here and in the table's checks.
        Assert.True(Edge(backdrop, -1) >= DandBScript.DisplaysTop!.Value - 0.5f, "the backdrop ends above the panel's displays");
        Assert.True(Edge(backdrop, 1) >= Screen.Height / 2f, "the backdrop reaches the top of the screen");
        // the rungs in play stay in view above the line where rungs vanish
        Assert.Contains(LadderRiskScript.Instance.Ladder!.GetComponentsInChildren<LadderRiskSegmentScript>(), s => s.Transform.LocalScale != Vector3.Zero);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheBlackRedTableCoversTheReelFrameAndStandsInFrontOfTheScenery()
    {
        Open(ZendraloScene.RightKey);
        mGame.Host.StepUntil(() => BlackRedRiskScript.Instance is not null, 600, "the black/red screen");
        mGame.Host.StepSeconds(1);
        Transform table = BlackRedRiskScript.Instance!.Transform.Find(BlackRedRiskTemplates.Table)!;

        Assert.True(Edge(table, 1) >= ZendraloGambleLayout.FrameTop - 0.5f, $"the table ends at {Edge(table, 1)}, below the reel frame's top");
        Assert.True(Edge(table, 1) <= Screen.Height / 2f, "the table stays on the screen");
        Assert.True(Edge(table, -1) >= DandBScript.DisplaysTop!.Value - 0.5f, "the table ends above the panel's displays");
        var drawn = mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.Cameras.Single(c => c.Camera == Camera.Main).Items.ToList();
        // The index doubles as depth, as items drawn later cover earlier ones. It must be found
        // first: with -1 the check below would run over the whole list.
        int at = drawn.FindIndex(item => item.Object == table.GameObject);
        Assert.True(at >= 0, "the table is drawn");
        // After the table only the gamble screen's own parts and the panel may be drawn; a reel or
        // scenery item here would cover it.
        Assert.DoesNotContain(drawn.Skip(at + 1), item => !item.Path.StartsWith("BlackRedRisk(Clone)/", StringComparison.Ordinal)
            && !item.Path.StartsWith(DandBScript.ObjectName + "/", StringComparison.Ordinal));
        Assert.Empty(mGame.Host.Errors);
    }
}
