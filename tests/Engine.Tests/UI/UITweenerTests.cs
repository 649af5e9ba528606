/*
 * Runs position and scale tweens on a headless host at 0.1 s a frame and compares the object's
 * transform with values worked out by hand. Moving builds the usual scene: a symbol with a 0.8 s
 * tween from Start to End and a FinishRecorder on another object that receives the end call. The
 * tests step the host, sometimes change the running tween, and read the symbol's height through Y.
 * The scale test builds its own scene, as its tween is begun by code.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.UI;

public class UITweenerTests
{
    private static readonly Vector3 Start = new(-185.6f, 420, -0.5f);
    private static readonly Vector3 End = new(-185.6f, -175, -0.5f);

    /// <summary>10 frames a second, so times fall on frames; a symbol moved by a position tween, a receiver of its end.</summary>
    private static HeadlessHost Moving(out UITweenPosition tween, out FinishRecorder receiver, Action<UITweenPosition>? setUp = null)
    {
        // The scene callback fills these locals because a lambda cannot capture out parameters;
        // they are handed out once the host exists.
        UITweenPosition? t = null;
        FinishRecorder? r = null;
        HeadlessHost host = HostFactory.WithScene(_ =>
        {
            var symbol = new GameObject("symbol");
            // Height 336 differs from the tween's start at 420, so a test that finds 420 knows
            // From was applied and not the object's own position.
            symbol.Transform.LocalPosition = new Vector3(-185.6f, 336, -0.5f);
            r = new GameObject("controller").AddComponent<FinishRecorder>();
            r.Tweened = symbol;
            t = symbol.AddComponent<UITweenPosition>();
            t.From = Start;
            t.To = End;
            t.Duration = 0.8f;
            t.EventReceiver = r.GameObject;
            t.CallWhenFinished = "EndTween";
            setUp?.Invoke(t);
        }, o => o.FrameSeconds = 0.1);
        tween = t!;
        receiver = r!;
        return host;
    }

    private static float Y(HeadlessHost host) => host.Find("symbol")!.Transform.LocalPosition.Y;

    /// <summary>
    /// Shares follow from progress p = seconds / 0.8: Linear covers p, EaseIn covers p squared. At
    /// 0.6 s p is 0.75, giving 0.5625.
    /// </summary>
    public static TheoryData<UITweenMethod, double, float> Curves => new()
    {
        // curve, seconds run, share of the way covered
        { UITweenMethod.Linear, 0.2, 0.25f },
        { UITweenMethod.Linear, 0.4, 0.5f },
        { UITweenMethod.EaseIn, 0.4, 0.25f },
        { UITweenMethod.EaseIn, 0.6, 0.5625f },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void APositionTweenFollowsItsCurve(UITweenMethod method, double seconds, float share)
    {
        using HeadlessHost host = Moving(out _, out _, t => t.Method = method);
        host.StepSeconds(seconds);

        Assert.Equal(Start.Y + (End.Y - Start.Y) * share, Y(host), 2);
    }

    [Fact]
    public void AtTheEndTheExactEndValueIsSetThenTheReceiverIsCalledOnceAndMayRemoveTheTween()
    {
        using HeadlessHost host = Moving(out _, out FinishRecorder receiver);

        host.StepSeconds(0.8);
        // Five further frames would expose a second end call or a tween that goes on moving the
        // symbol.
        host.Step(5);

        Assert.Equal(End, host.Find("symbol")!.Transform.LocalPosition);
        Assert.Single(receiver.Calls);
        Assert.Null(host.Find("symbol")!.GetComponent<UITweenPosition>());
    }

    /// <summary>
    /// At 0.4 s of 0.8 s the symbol is half way, at 122.5. With 0.3 s as duration one frame covers
    /// 595 / 3 = 198.33 more, and the last sixth needs 0.3 / 6 = 0.05 s.
    /// </summary>
    [Fact]
    public void AShorterDurationSetWhileRunningHurriesOnFromThePointReached()
    {
        using HeadlessHost host = Moving(out UITweenPosition tween, out FinishRecorder receiver);
        host.StepSeconds(0.4);
        Assert.True(tween.IsRunning);
        float halfWay = Y(host);

        tween.Duration = 0.3f;
        tween.PlayForward();
        host.Step();

        // Half of the way is left; 0.1 s of 0.3 s covers a further third of the whole way.
        Assert.Equal(halfWay + (End.Y - Start.Y) / 3f, Y(host), 2);
        host.StepSeconds(0.05);
        Assert.Equal(End.Y, Y(host));
        Assert.Single(receiver.Calls);
    }

    [Fact]
    public void DelayAndTimeScaleHoldTheTweenUnlessItIgnoresTheTimeScale()
    {
        using HeadlessHost host = Moving(out UITweenPosition tween, out _, t => t.Delay = 0.2f);

        host.StepSeconds(0.2);
        Assert.Equal(Start.Y, Y(host), 3);
        host.TimeScale = 0;
        // A whole second passes at time scale 0 and must not count towards the tween, or the
        // half-way check below would fail.
        host.StepSeconds(1);
        Assert.Equal(Start.Y, Y(host), 3);

        tween.IgnoreTimeScale = true;
        host.StepSeconds(0.4);
        // The delay is already used up, so 0.4 s of 0.8 s gives exactly half: (420 - 175) / 2 =
        // 122.5.
        Assert.Equal((Start.Y + End.Y) / 2, Y(host), 2);
    }

    [Fact]
    public void AScaleTweenBegunByCodeScalesFromWhereTheObjectStands()
    {
        FinishRecorder? receiver = null;
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            var symbol = new GameObject("symbol");
            symbol.Transform.LocalScale = new Vector3(0.9f, 0.9f, 0.9f);
            receiver = symbol.AddComponent<FinishRecorder>();
        }, o => o.FrameSeconds = 0.1);
        host.Step();
        GameObject obj = host.Find("symbol")!;

        UITweenScale tween = UITweenScale.Begin(obj, 1f, new Vector3(0.6f, 0.6f, 0.6f));
        // Method and receiver are set after Begin but before the first step, so they hold for the
        // whole run.
        tween.Method = UITweenMethod.EaseIn;
        tween.EventReceiver = obj;
        tween.CallWhenFinished = "EndScaling";
        host.StepSeconds(0.5);
        // Half the time under EaseIn covers a quarter of the way from 0.9 to 0.6: 0.9 - 0.075 =
        // 0.825.
        Assert.Equal(0.9f - 0.3f * 0.25f, obj.Transform.LocalScale.X, 3);

        host.StepSeconds(0.5);
        Assert.Equal(new Vector3(0.6f, 0.6f, 0.6f), obj.Transform.LocalScale);
        Assert.Single(receiver!.Calls);
        Assert.False(tween.IsRunning);

        tween.PlayForward();
        // Playing a finished tween again puts the start scale back at once, without a step in
        // between.
        Assert.Equal(0.9f, obj.Transform.LocalScale.X, 4);
    }
}
