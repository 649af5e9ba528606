/*
 * Checks how moves, springs and the screen fade run over time, by stepping a headless host rather
 * than waiting on a clock. Mover builds one object that carries both the animation and a
 * MotionLog, and a test starts a move by assigning a target or calling Spring. It then steps the
 * scene's host until the flag drops and reads the final position and the logged messages. The last
 * test samples the veil's alpha at every check instead of logging messages.
 */
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>The gamble screens' transform animation and the kit's cross-fade, stepped frame by frame.</summary>
public class KitMotionTests
{
    /// <summary>Notes the animation's messages in order.</summary>
    private sealed class MotionLog : Behaviour
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// The animation knows nothing of this private class, so the message arrives by method name
        /// and a rename would cut it off.
        /// </summary>
        public void OnTransformAni(KioskTransformAnimationScript ani) => Seen.Add("step");

        public void OnTransformAniStopped(KioskTransformAnimationScript ani) => Seen.Add("stopped");
    }

    private static (KioskTransformAnimationScript Ani, MotionLog Log) Mover(Vector3 at, Action<KioskTransformAnimationScript>? setUp = null)
    {
        var obj = new GameObject("Mover");
        obj.Transform.Position = at;
        KioskTransformAnimationScript ani = obj.AddComponent<KioskTransformAnimationScript>();
        MotionLog log = obj.AddComponent<MotionLog>();
        // Both targets are the mover itself, where the log sits, so the messages end up in Seen.
        ani.OnTransformAni = obj;
        ani.OnTransformAniStopped = obj;
        // Runs before the caller assigns a target, so the speeds are set when the move starts.
        setUp?.Invoke(ani);
        return (ani, log);
    }

    [Fact]
    public void AMoveByADistanceEndsOnItsTargetAsAMoveTo()
    {
        using var scene = new KitScene();
        (KioskTransformAnimationScript ani, MotionLog log) = Mover(new Vector3(0, 500, 0), a => a.LinearVelocity = 2000);

        // The assignment starts the move. The distance becomes an absolute target, 500 - 136 =
        // 364, which is why the type reads MT_TO afterwards.
        ani.MoveDistance = new Vector3(0, -136, 0);
        scene.Host.StepUntil(() => !ani.IsMovingFlag, 60, "the end of the move");

        Assert.Equal(364f, ani.Transform.Position.Y);
        Assert.Equal(KioskTransformAnimationScript.EnumMoveType.MT_TO, ani.MoveType);
        Assert.Equal(new Vector3(0, 364, 0), ani.MoveTo);
        Assert.Equal("stopped", log.Seen[^1]);
    }

    [Fact]
    public void AMoveToWhereItStandsReportsAStepAndItsEndAtOnce()
    {
        using var scene = new KitScene();
        (KioskTransformAnimationScript ani, MotionLog log) = Mover(new Vector3(5, 5, 0), a => a.LinearVelocity = 100);

        // No step follows, so both messages must arrive within this assignment.
        ani.MoveTo = new Vector3(5, 5, 0);

        Assert.Equal(["step", "stopped"], log.Seen);
        Assert.False(ani.IsMovingFlag);
        Assert.Equal(0f, ani.RemainingDtime);
    }

    /// <summary>
    /// A rate of -1 has the full 2000 by half a second. A rate of 1000 gives 1000 after 1 s, and
    /// after 2.5 s stops at 2000 instead of 2500.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 2000f, 0.5f, 2000f)]
    [InlineData(1000f, 0f, 2000f, 1f, 1000f)]
    [InlineData(1000f, 0f, 2000f, 2.5f, 2000f)]
    public void TheSpeedFollowsItsTargetAtTheFadeRate(float fadeAcc, float startSpeed, float velocity, double seconds, float expected)
    {
        using var scene = new KitScene();
        (KioskTransformAnimationScript ani, _) = Mover(Vector3.Zero, a =>
        {
            a.LinearVelocity = velocity;
            a.LinearFadeAcc = fadeAcc;
        });

        // Far enough that the move cannot end first: 2.5 s at 2000 covers only 5000.
        ani.MoveTo = new Vector3(0, 1_000_000, 0);
        scene.Host.StepSeconds(seconds);

        Assert.Equal(expected, ani.CurLinearVelocity, 0.05f * expected);
        Assert.True(startSpeed <= ani.CurLinearVelocity);
    }

    [Fact]
    public void ASpringFromAVelocityTakesItsAmplitudeAndComesToRest()
    {
        using var scene = new KitScene();
        (KioskTransformAnimationScript ani, MotionLog log) = Mover(new Vector3(0, 100, 0), a => a.SpringPhase = 90);

        ani.Spring(new Vector3(0, 500, 0), 100);

        // Read before any step: the spring already stands 50 above its rest at 100.
        Assert.Equal(150f, ani.Transform.Position.Y, 0.5f);
        scene.Host.StepUntil(() => !ani.IsMovingFlag, 120, "the spring to settle");
        Assert.Equal(100f, ani.Transform.Position.Y, 0.001f);
        Assert.Equal("stopped", log.Seen[^1]);
    }

    [Fact]
    public void AFadeInWaitsForTheFadeOutAndTheVeilGoesBlackThenClear()
    {
        // The callback runs inside the KitScene constructor, so fade is assigned before the
        // material is read.
        MrnvCrossFadeScript fade = null!;
        using var scene = new KitScene(_ => fade = MrnvBlackRedTemplate.CrossFade(null, 0.5f));
        var material = fade.GetComponent<MeshRenderer>()!.SharedMaterial!;
        var alphas = new List<float>();

        MrnvCrossFadeScript.FadeOut();
        // Asked for in the same frame as the fade-out, so it has to wait until the veil is black.
        MrnvCrossFadeScript.FadeIn();
        scene.Host.StepUntil(() =>
        {
            // The condition doubles as the sampler, adding one alpha per check.
            alphas.Add(material.Color.A);
            return !MrnvCrossFadeScript.IsFadingFlag;
        }, 240, "both fades");

        int black = alphas.IndexOf(1f);
        Assert.True(black > 0);
        // Compares neighbours before black: with black at index 3, the pairs are 0-1 and 1-2.
        Assert.All(alphas.Take(black).Zip(alphas.Skip(1).Take(black - 1)), p => Assert.True(p.Second >= p.First));
        Assert.All(alphas.Skip(black).Zip(alphas.Skip(black + 1)), p => Assert.True(p.Second <= p.First));
        Assert.Equal(0f, material.Color.A);
        Assert.False(fade.GetComponent<MeshRenderer>()!.Enabled);
    }
}
