/*
 * Follows one lamp from dark to lit to faded out and reads its glow from the items drawn in the
 * last frame. The light decides whether the glow is drawn at all, while the clips only move its
 * opacity.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

/// <summary>A lamp's glow is drawn additively while its light is on, its two clips brightening and fading it.</summary>
[Collection(SpriteStaticsCollection.Name)]
public class GlowSpriteTests
{
    private const string On = "LampOn Animation", Off = "LampOff Animation";

    /// <summary>
    /// The path ties the lookup to an object named Lamp. Null means that the glow was not drawn.
    /// </summary>
    private static DrawItem? Glow(SpriteScene scene) =>
        scene.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems.FirstOrDefault(i => i.Path == "Lamp/" + GlowSprite.GlowChild);

    [Fact]
    public void TheGlowFollowsTheLightAndTheOffClipFadesItOut()
    {
        GameObject lamp = null!;
        using var scene = new SpriteScene(_ =>
        {
            lamp = new GameObject("Lamp");
            GlowSprite.Attach(lamp, 64, new Color(1, 0.9f, 0.4f), On, Off, 0.3f);
        });
        scene.Host.Step(2);
        Light light = lamp.GetComponent<Light>()!;
        Animation clips = lamp.GetComponent<Animation>()!;
        Assert.False(light.Enabled);
        Assert.Null(Glow(scene));

        light.Enabled = true;
        clips.Play(On);
        scene.Host.StepSeconds(0.2);
        DrawItem lit = Glow(scene)!;
        Assert.Equal(GlowSprite.ShaderName, lit.Shader.Name);
        Assert.Equal(1, lit.Material.Color.A, 2);

        clips.Play(Off);
        scene.Host.StepSeconds(0.35);
        Assert.False(clips.IsPlayingClip(Off));
        // The light is still on, so the glow is still drawn, only at opacity 0. It leaves the
        // frame once the light is switched off.
        Assert.Equal(0, Glow(scene)!.Material.Color.A, 2);
        light.Enabled = false;
        scene.Host.Step(2);
        Assert.Null(Glow(scene));
    }
}
