/*
 * Checks what a button shows and reports when it is tipped, switched, disabled or made to flash.
 * MakeLitButton puts sprite, frame animation and button on one object, wires them together and
 * steps once, so a test starts with a running button. The tests then call the button, step the
 * host where time matters, and compare the sprite's frame number with the button's flags.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class ButtonScriptTests
{
    /// <summary>
    /// These are frame numbers in the picture strip, in the order the button expects them.
    /// </summary>
    private const int Unlit = 0, Lit = 1, Disabled = 2;

    /// <summary>
    /// The type parameter lets a derived button use the same wiring. The caller has to dispose the
    /// scene.
    /// </summary>
    private static (SpriteScene Scene, T Button, SpriteScript Picture) MakeLitButton<T>() where T : ButtonScript
    {
        T button = null!;
        SpriteScript picture = null!;
        var scene = new SpriteScene(_ =>
        {
            picture = MakeSprite("Start", sp =>
            {
                // A width of 60 split into three frames gives 20 by 20 per frame.
                sp.TexWidth = 60;
                sp.TexHeight = 20;
                sp.Xframes = 3;
                sp.NrOfFrames = 3;
            });
            GameObject obj = picture.GameObject;
            // MakeSprite returns an object already in the scene, so it is switched off until the
            // button and the animation know each other.
            obj.SetActive(false);
            var ani = obj.AddComponent<SpriteFrameAniScript>();
            button = obj.AddComponent<T>();
            button.FrameAni = ani;
            ani.DestSpriteScript = picture;
            obj.SetActive(true);
        });
        scene.Host.Step();
        return (scene, button, picture);
    }

    [Fact]
    public void ATipLightsTheButtonForItsTipTimeWhileItCountsAsOff()
    {
        var (scene, button, picture) = MakeLitButton<ButtonScript>();
        using (scene)
        {
            button.Tip();
            Assert.Equal(Lit, picture.FrameNr);
            Assert.True(button.IsTipActiveFlag);
            // The tip shows the lit frame without switching the light on, so the frame alone does
            // not tell the button's state.
            Assert.False(button.IsOnFlag);

            scene.Host.StepSeconds(0.15);
            Assert.Equal(Lit, picture.FrameNr);
            // The tip is still lit after 0.15 s and over after 0.25 s, so its time lies between
            // the two.
            scene.Host.StepSeconds(0.1);

            Assert.Equal(Unlit, picture.FrameNr);
            Assert.False(button.IsTipActiveFlag);
            Assert.False(button.IsOnFlag);
        }
    }

    [Fact]
    public void SwitchingTheLightDuringATipEndsIt()
    {
        var (scene, button, picture) = MakeLitButton<ButtonScript>();
        using (scene)
        {
            button.Tip();
            button.OnOff(true);
            // This is well past the length of a tip. One still running would have put the light
            // out by now.
            scene.Host.StepSeconds(0.5);

            Assert.Equal(Lit, picture.FrameNr);
            Assert.True(button.IsOnFlag);
            Assert.False(button.IsTipActiveFlag);
        }
    }

    [Fact]
    public void ADisabledButtonShowsItsDisabledFrameAndComesBackUnlit()
    {
        var (scene, button, picture) = MakeLitButton<ButtonScript>();
        using (scene)
        {
            button.OnOff(true);
            button.Enable(false);
            Assert.Equal(Disabled, picture.FrameNr);

            // The light was on before disabling, and that is forgotten. A light switched on while
            // the button is disabled is remembered, as the next test shows.
            button.Enable(true);

            Assert.Equal(Unlit, picture.FrameNr);
            Assert.False(button.IsOnFlag);
        }
    }

    [Fact]
    public void ALightSwitchedOnWhileDisabledShowsWhenEnabledAgain()
    {
        var (scene, button, picture) = MakeLitButton<ButtonScript>();
        using (scene)
        {
            button.Enable(false);
            button.OnOff(true);
            Assert.Equal(Disabled, picture.FrameNr);

            button.Enable(true);

            Assert.Equal(Lit, picture.FrameNr);
        }
    }

    [Fact]
    public void FlashingRunsTheFrameAnimationAtTheGivenTimePerFrame()
    {
        var (scene, button, picture) = MakeLitButton<ButtonScript>();
        using (scene)
        {
            button.FrameAni!.NrOfFramesToPlay = 0;
            button.Flash(0.1f);
            var seen = new HashSet<int>();
            for (int i = 0; i < 30; i++)
            {
                scene.Host.Step();
                seen.Add(picture.FrameNr);
            }

            Assert.True(button.IsFlashingFlag);
            // The strip has a third frame, but flashing must not show the disabled picture.
            Assert.Equal([Unlit, Lit], seen.Order());
            Assert.Equal(0.1f, button.FrameAni.TimePerFrame);
        }
    }

    [Theory]
    [InlineData(true, Unlit)]
    [InlineData(false, Disabled)]
    public void TheDivideButtonHasAnEnabledStateOfItsOwn(bool enabled, int frame)
    {
        // The button is typed as DivideButtonScript here, so the members that type declares are
        // the ones called.
        var (scene, button, picture) = MakeLitButton<DivideButtonScript>();
        using (scene)
        {
            Assert.True(button.IsEnabledFlag);

            button.Enable(enabled);

            Assert.Equal(frame, picture.FrameNr);
            Assert.Equal(enabled, button.IsEnabledFlag);
        }
    }
}
