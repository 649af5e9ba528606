namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// The look of a lamp: a soft additive glow drawn while the lamp's <see cref="Light"/> is on, whose colour the
/// lamp's two named clips animate (switching on: a quick swell to full; switching off: a flash that dies away).
/// The light holds the values only; this sprite is what the player sees of it.
/// </summary>
public sealed class GlowSprite : Behaviour
{
    public const string GlowChild = "Glow";
    public const string ShaderName = "SlotKiosk/Additive";

    private const float OnSeconds = 0.08f;

    public Light? Lamp;

    private MeshRenderer? mRenderer;

    /// <summary>Whether the glow is drawn this frame.</summary>
    public bool IsShowing => IsAlive(mRenderer) && mRenderer!.Enabled;

    /// <summary>
    /// Gives <paramref name="lamp"/> a light (off), an animation with the clips <paramref name="onClip"/> and
    /// <paramref name="offClip"/> (the off flash lasting <paramref name="offSeconds"/>) and a glow child of
    /// <paramref name="size"/> units in <paramref name="color"/>.
    /// </summary>
    public static GlowSprite Attach(GameObject lamp, float size, Color color, string onClip, string offClip, float offSeconds)
    {
        Light light = lamp.AddComponent<Light>();
        light.Color = color;
        light.Enabled = false;
        MeshRenderer glow = SceneQuads.Quad(GlowChild, GlowTexture, size, size, new Vector3(0, 0, -1), lamp, color,
            Shader.Find(ShaderName));
        Animation animation = lamp.AddComponent<Animation>();
        Color dark = color with { A = 0 };
        animation.AddClip(new AnimationClip(onClip).Add(new ColorTrack(GlowChild, Material.ColorProperty, (0, color with { A = 0.4f }), (OnSeconds, color))));
        animation.AddClip(new AnimationClip(offClip).Add(new ColorTrack(GlowChild, Material.ColorProperty,
            (0, Color.Lerp(color, Color.White, 0.5f)), (offSeconds * 0.3f, color), (offSeconds, dark))));
        GlowSprite sprite = glow.GameObject.AddComponent<GlowSprite>();
        sprite.Lamp = light;
        glow.Enabled = false;
        return sprite;
    }

    /// <summary>A white disc fading to clear at its rim, shared by every glow.</summary>
    public static Texture2D GlowTexture => ArtCache.Shared.GetOrCreate("widgets/glow", () =>
        PaintedTexture.Create("widgets/glow", 64, 64, p => p.RadialGradient(new SkiaSharp.SKPoint(32, 32), 32, Color.White, Color.White with { A = 0 })));

    protected override void OnCreate() => mRenderer = GetComponent<MeshRenderer>();

    protected override void OnAfterFrame()
    {
        if (IsAlive(mRenderer))
        {
            mRenderer!.Enabled = IsAlive(Lamp) && Lamp!.Enabled;
        }
    }
}
