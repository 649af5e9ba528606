/*
 * Checks a rotating busy indicator and two components that remove an effect once its sprite
 * animation is no longer playing. Both destroyers, AnimDestroyer and SceneObjectDestroyer, go
 * through the same theories, because the same behaviour is expected of them. Effect builds the
 * animated sprite, and AddDestroyer picks the component by its type name.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

[Collection(MiscStaticsCollection.Name)]
public class BusyAndDestroyerTests
{
    private static float AngleOf(GameObject obj) => obj.Transform.LocalEulerAngles.Z;

    /// <summary>
    /// Brings an angle into 0 to 360, negative ones too: -45 leaves -45 after the first remainder,
    /// then becomes 315.
    /// </summary>
    private static float Turned(float degrees) => ((degrees % 360) + 360) % 360;

    [Fact]
    public void TheBusyIndicatorTurnsHalfATurnBackwardsPerSecondOfGameTime()
    {
        GameObject spinner = null!;
        using var scene = new SpriteScene(_ => (spinner = new GameObject("Busy")).AddComponent<BusyRotateScript>(), 0.05);
        scene.Host.Step();
        float start = AngleOf(spinner);

        scene.Host.Step(5);
        // Five steps of 0.05 seconds are a quarter second, which at 180 degrees per second makes
        // 45 degrees backwards.
        Assert.Equal(Turned(start - 45), Turned(AngleOf(spinner)), 0.5f);
        Assert.Equal(0, spinner.Transform.LocalEulerAngles.X, 0.01f);

        // With the time scale at 0 frames still run, so a rotation based on frames or real time
        // would show up here.
        scene.Host.TimeScale = 0;
        float stood = AngleOf(spinner);
        scene.Host.Step(10);
        Assert.Equal(stood, AngleOf(spinner), 0.01f);
    }

    [Fact]
    public void SwitchingTheBusyIndicatorOffAndOnRestartsItAtZero()
    {
        BusyRotateScript busy = null!;
        using var scene = new SpriteScene(_ => busy = new GameObject("Busy").AddComponent<BusyRotateScript>(), 0.05);
        scene.Host.Step(7);
        // Makes sure that the indicator has left zero, or the check after the restart would prove
        // nothing.
        Assert.NotEqual(0, Turned(AngleOf(busy.GameObject)), 0.5f);

        busy.Enabled = false;
        busy.Enabled = true;
        scene.Host.Step();

        Assert.Equal(0, Turned(AngleOf(busy.GameObject)), 0.01f);
    }

    /// <summary>
    /// Makes a strip of ten 10 by 10 pictures of which the animation plays four. The destroyer is
    /// added last, when the animation component is already there to be found.
    /// </summary>
    private static GameObject Effect(string name, bool run, Action<GameObject> addDestroyer)
    {
        SpriteScript sprite = MakeSprite(name, sp =>
        {
            sp.TexWidth = 100;
            sp.TexHeight = 10;
            sp.Xframes = 10;
            sp.NrOfFrames = 10;
        });
        SpriteFrameAniScript ani = sprite.GameObject.AddComponent<SpriteFrameAniScript>();
        ani.NrOfFramesToPlay = 4;
        ani.EndFrameNr = 3;
        ani.RunAtStartFlag = run;
        addDestroyer(sprite.GameObject);
        return sprite.GameObject;
    }

    public static TheoryData<string> Destroyers => new() { nameof(AnimDestroyer), nameof(SceneObjectDestroyer) };

    private static void AddDestroyer(GameObject obj, string kind)
    {
        if (kind == nameof(AnimDestroyer))
            obj.AddComponent<AnimDestroyer>();
        else
            obj.AddComponent<SceneObjectDestroyer>();
    }

    [Theory]
    [MemberData(nameof(Destroyers))]
    public void AnEffectDisappearsInTheFrameAfterItsAnimationStopped(string kind)
    {
        GameObject effect = null!;
        using var scene = new SpriteScene(_ => effect = Effect("Sparkle", true, o => AddDestroyer(o, kind)));
        SpriteFrameAniScript ani = effect.GetComponent<SpriteFrameAniScript>()!;
        scene.Host.Step();
        Assert.True(ani.IsPlaying);

        int playedFrames = 0;
        // Ends when the animation stops or the object is gone, whichever comes first; the cap of
        // 120 prevents an endless loop.
        while (EngineObject.IsAlive(effect) && ani.IsPlaying && playedFrames < 120)
        {
            scene.Host.Step();
            playedFrames++;
        }
        // The destroyer may act one frame after the stop, so a surviving effect gets exactly one
        // more step.
        if (EngineObject.IsAlive(effect))
            scene.Host.Step();

        Assert.False(EngineObject.IsAlive(effect));
        Assert.InRange(playedFrames, 10, 14); // four pictures of 0.05 s at 60 frames per second
    }

    [Theory]
    [MemberData(nameof(Destroyers))]
    public void AnEffectThatNeverStartedGoesAtOnceAndOneWithoutAnimationStays(string kind)
    {
        GameObject idle = null!, plain = null!;
        using var scene = new SpriteScene(_ =>
        {
            idle = Effect("Idle", false, o => AddDestroyer(o, kind));
            plain = new GameObject("Plain");
            AddDestroyer(plain, kind);
        });
        scene.Host.Step(3);

        // An animation that never ran counts as not playing and its object goes, whereas an object
        // with no animation component is left alone.
        Assert.False(EngineObject.IsAlive(idle));
        Assert.True(EngineObject.IsAlive(plain));
    }
}
