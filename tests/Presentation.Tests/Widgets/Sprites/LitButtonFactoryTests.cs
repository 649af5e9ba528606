/*
 * Builds buttons through LitButtonFactory and drives them with simulated taps, reading the results
 * from a MessageLog panel and from the drawn mesh. Each scene needs an enabled
 * OnMouseDownUpEmuScript to turn taps into button messages, and its start-up guard has to run out
 * before the first tap.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class LitButtonFactoryTests
{
    [Fact]
    public void APaintedLitButtonIsTouchableAndShowsEachStateFrame()
    {
        ButtonScript start = null!;
        MessageLog panel = null!;
        using var scene = new SpriteScene(_ =>
        {
            panel = new GameObject("Panel").AddComponent<MessageLog>();
            var touch = new GameObject("Touch");
            // The flag is set while the object is inactive, so the touch pass starts up already
            // enabled.
            touch.SetActive(false);
            touch.AddComponent<OnMouseDownUpEmuScript>().EnabledFlag = true;
            touch.SetActive(true);
            start = LitButtonFactory.Create<ButtonScript>("StartButton", null,
                new ButtonStyle(160, 80, new Color(0.1f, 0.7f, 0.2f), "Start"), "Start",
                b => b.OnButtonObj.Add(panel.GameObject));
        });
        // Touches are ignored until this guard time has passed, so an earlier tap would send
        // nothing.
        scene.Host.StepSeconds(OnMouseDownUpEmuScript.ResumeGuardSeconds);
        // Painted again from the same name and style only to look up the expected frames, which
        // relies on equal input giving an equal layout.
        PaintedAtlas art = ButtonFrames.Create("StartButton", new ButtonStyle(160, 80, new Color(0.1f, 0.7f, 0.2f), "Start"));

        scene.Host.Tap(SpriteScene.ScreenAt(0, 0));
        Assert.Equal(["Start pressed=True held=False exit=False", "Start pressed=False held=False exit=False"], panel.Received);

        // The order matters: Enable(false) is called while the button is still lit, so the
        // disabled frame has to win over the lit one.
        foreach ((Action show, string frame) in new (Action, string)[]
        {
            (() => start.OnOff(false), ButtonFrames.Unlit),
            (() => start.OnOff(true), ButtonFrames.Lit),
            (() => start.Enable(false), ButtonFrames.Disabled),
        })
        {
            show();
            // The new frame reaches the drawn mesh only once a frame has run.
            scene.Host.Step();
            DrawItem item = scene.Drawn("StartButton")!;
            Assert.Equal(art["StartButton" + frame].Uv.X, item.Mesh.Uv[0].X, 1e-5f);
            Assert.Equal(art["StartButton" + frame].Uv.Y, item.Mesh.Uv[0].Y, 1e-5f);
        }
    }

    /// <summary>The whole picture is the touch area, not a point at its centre: a finger is rarely dead centre.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-70, 30, true)]
    [InlineData(70, -30, true)]
    [InlineData(95, 0, false)]
    [InlineData(0, -50, false)]
    public void APressAnywhereOnThePictureReachesTheButton(float x, float y, bool reached)
    {
        MessageLog panel = null!;
        using var scene = new SpriteScene(_ =>
        {
            panel = new GameObject("Panel").AddComponent<MessageLog>();
            var touch = new GameObject("Touch");
            touch.SetActive(false);
            touch.AddComponent<OnMouseDownUpEmuScript>().EnabledFlag = true;
            touch.SetActive(true);
            LitButtonFactory.Create<ButtonScript>("StakeButton", null, new ButtonStyle(160, 80, new Color(0.2f, 0.3f, 0.8f), "Einsatz"),
                "Left", b => b.OnButtonObj.Add(panel.GameObject));
        });
        scene.Host.StepSeconds(OnMouseDownUpEmuScript.ResumeGuardSeconds);

        // The 160 x 80 picture is centred on the origin and so reaches 80 sideways and 40 up or
        // down: (70, -30) lies inside, while 95 across and 50 down lie outside.
        scene.Host.Tap(SpriteScene.ScreenAt(x, y));

        // The message carries "Left", the name handed to the factory, not the object's name
        // "StakeButton".
        Assert.Equal(reached, panel.Received.Contains("Left pressed=True held=False exit=False"));
    }
}
