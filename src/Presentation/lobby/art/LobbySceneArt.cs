namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The painted pieces of the lobby scene itself: the backdrop with its light and floor, the rays behind the
/// circle, the frames of the menu boxes, the settings box and the dialog, the no-connection badge and
/// the volume slider. The box frame is painted <see cref="BoxPixels"/> pixels per box unit, so its plate and panel
/// meet the box's layout exactly.
/// </summary>
public static class LobbySceneArt
{
    public const string Backdrop = "lobby/backdrop";
    public const string Rays = "lobby/rays";
    public const string BoxFrame = "lobby/boxFrame";
    public const string SettingsFrame = "lobby/settingsFrame";
    public const string DialogFrame = "lobby/dialogFrame";
    public const string NoConnection = "lobby/noConnection";
    public const string SliderTrack = "lobby/sliderTrack";
    public const string SliderKnob = "lobby/sliderKnob";

    /// <summary>Pixels per box unit of the box frame.</summary>
    public const float BoxPixels = 1.25f;

    /// <summary>The box frame's extent in box units: the panel and the title plate above it.</summary>
    public const float FrameBottom = -250f, FrameTop = 310f, FrameHalfWidth = 200f;

    /// <summary>Where the box's arrows sit, in box units from its centre.</summary>
    public const float ArrowY = 208f;

    private static readonly Color Deep = new(0.02f, 0.01f, 0.06f, 1);

    public static void Register(ResourceRegistry registry)
    {
        if (registry.Exists<Texture2D>(BoxFrame))
            return;
        new ArtRecipes()
            .Texture(Backdrop, 1024, 512, PaintBackdrop)
            .Texture(Rays, 512, 512, PaintRays)
            .Texture(BoxFrame, (int)(2 * FrameHalfWidth * BoxPixels), (int)((FrameTop - FrameBottom) * BoxPixels), PaintBoxFrame)
            .Texture(SettingsFrame, 700, 560, p => MenuFramePainter.Paint(p, 5f / 5.6f, 4f / 7f, 14))
            .Texture(DialogFrame, 640, 300, p => MenuFramePainter.Paint(p, 1f, 0, 12))
            .Texture(NoConnection, 256, 256, NoConnectionSign.PaintBadge)
            .Texture(SliderTrack, 512, 40, PaintTrack)
            .Texture(SliderKnob, 64, 80, PaintKnob)
            .RegisterInto(registry);
    }

    private static void PaintBoxFrame(Painter p) =>
        MenuFramePainter.Paint(p, -FrameBottom * 2 / (FrameTop - FrameBottom), 0.85f, 12 * BoxPixels);

    /// <summary>Night falling into a deep purple, a light behind the circle and a glowing floor under it.</summary>
    private static void PaintBackdrop(Painter p)
    {
        p.VerticalGradient(new Color(0.03f, 0.03f, 0.12f), new Color(0.12f, 0.04f, 0.22f), new Color(0.2f, 0.04f, 0.2f), Deep);
        p.RadialGradient(new SKPoint(512, 230), 420, new Color(0.45f, 0.3f, 0.75f, 0.55f), new Color(0.2f, 0.1f, 0.4f, 0));
        // The floor: an ellipse of light under the boxes, in the game's warm red.
        p.Canvas.Save();
        p.Canvas.Scale(1, 0.18f, 512, 420);
        p.RadialGradient(new SKPoint(512, 420), 470, new Color(0.85f, 0.3f, 0.45f, 0.6f), new Color(0.4f, 0.05f, 0.25f, 0));
        p.Canvas.Restore();
        var random = new Random(7);
        for (int i = 0; i < 90; i++)
        {
            var at = new SKPoint(random.Next(1024), random.Next(330));
            float size = 0.6f + (float)random.NextDouble() * 1.6f;
            p.FillCircle(at, size, new Color(1, 0.95f, 0.85f, 0.25f + (float)random.NextDouble() * 0.5f));
        }
        // Darker edges pull the eye to the middle.
        using var vignette = SKShader.CreateRadialGradient(new SKPoint(512, 256), 640,
            [SKColors.Transparent, ArtColors.ToSkia(new Color(0, 0, 0, 0.65f))], [0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = vignette };
        p.Canvas.DrawRect(p.Bounds, paint);
    }

    /// <summary>Soft rays fading out from the middle, drawn faintly.</summary>
    private static void PaintRays(Painter p)
    {
        var centre = new SKPoint(256, 256);
        using var path = new SKPath();
        for (int i = 0; i < 16; i++)
        {
            double a = i * Math.PI / 8, b = a + Math.PI / 24;
            path.MoveTo(centre);
            path.LineTo(centre.X + 256 * (float)Math.Cos(a), centre.Y + 256 * (float)Math.Sin(a));
            path.LineTo(centre.X + 256 * (float)Math.Cos(b), centre.Y + 256 * (float)Math.Sin(b));
            path.Close();
        }
        using var fade = SKShader.CreateRadialGradient(centre, 256,
            [ArtColors.ToSkia(new Color(1, 0.85f, 0.6f, 0.5f)), ArtColors.ToSkia(new Color(1, 0.7f, 0.5f, 0))], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        p.Canvas.DrawPath(path, paint);
    }

    private static void PaintTrack(Painter p)
    {
        var groove = new SKRect(4, 10, p.Width - 4, p.Height - 10);
        p.GradientRoundRect(new SKRect(0, 6, p.Width, p.Height - 6), 14, new Color(1f, 0.85f, 0.4f), new Color(0.55f, 0.32f, 0.06f));
        p.GradientRoundRect(groove, 10, new Color(0.02f, 0.02f, 0.08f), new Color(0.16f, 0.14f, 0.3f));
    }

    private static void PaintKnob(Painter p)
    {
        var body = new SKRect(6, 4, p.Width - 6, p.Height - 4);
        p.Glow(body, 14, new Color(1, 0.8f, 0.3f, 0.7f), 4);
        p.GradientRoundRect(body, 14, new Color(1f, 0.95f, 0.6f), new Color(0.8f, 0.5f, 0.08f));
        p.OutlineRoundRect(body, 14, new Color(0.35f, 0.18f, 0.02f), 3);
        for (int i = -1; i <= 1; i++)
            p.FillRect(new SKRect(p.Width / 2f + i * 9 - 2, 24, p.Width / 2f + i * 9 + 2, p.Height - 24), new Color(0.45f, 0.25f, 0.02f, 0.7f));
    }
}
