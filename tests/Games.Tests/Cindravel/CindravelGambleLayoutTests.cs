/*
 * Plays one forced winning spin in the Cindravel scene, takes the gamble offer and checks where
 * the ladder's strip ends up. The steps run in order, because the ladder is measured only once it
 * waits for a press. Each test gets its own scene host, disposed afterwards.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>The shared ladder screen laid out in the Cindravel scene, opened from a real won spin.</summary>
public class CindravelGambleLayoutTests : IDisposable
{
    private readonly CindravelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void TheLadderStripStandsElevenUnitsAboveTheSharedPlace()
    {
        SetTestMatrix(TestMode.WINTEST_1);
        mGame.Press(CindravelSceneHost.StartKey);
        // The forced win has to be set before the start press; it is cleared once the press
        // returns.
        SetTestMatrix(TestMode.NONE);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        mGame.Press(CindravelSceneHost.LeftKey);
        mGame.Host.StepUntil(() => LadderRiskScript.Instance is { IsWaitingForPress: true }, 600, "the ladder waiting for a press");

        LadderRiskScript screen = LadderRiskScript.Instance!;
        Transform strip = screen.Transform.Find(LadderRiskScript.Background2Name)!;
        // the shared screen lifts its strip clear of the panel's displays; Cindravel's stands 11 units above that
        float sharedBottom = screen.Transform.TransformPoint(new Vector3(0, LadderRiskScript.StripY - LadderRiskScript.StripHeight / 2, 0)).Y;
        // The overlap is measured in world units, so dividing by the screen's scale turns it into
        // the strip's local units: 6 units at scale 2 lift it by 3. A strip already clear of the
        // displays gives 0, not a negative lift.
        float lift = Math.Max(0, DandBScript.DisplaysTop!.Value - sharedBottom) / screen.Transform.LossyScale.Y;
        Assert.Equal(0, strip.LocalPosition.X, 3);
        Assert.Equal(LadderRiskScript.StripY + 11 + lift, strip.LocalPosition.Y, 3);
        Assert.Equal(-16, strip.LocalPosition.Z, 3);
        Assert.Empty(mGame.Host.Errors);
    }
}
