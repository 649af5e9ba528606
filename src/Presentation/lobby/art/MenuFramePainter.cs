namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The frame of the lobby's boxes, the settings box and the dialog: a gold bevel around a shaded panel, and on top
/// an optional title plate that the headline is written on, so the title belongs to the frame.
/// </summary>
public static class MenuFramePainter
{
    public static readonly Color PanelTop = new(0.17f, 0.2f, 0.46f, 1);
    public static readonly Color PanelBottom = new(0.06f, 0.06f, 0.2f, 1);
    public static readonly Color PlateTop = new(0.55f, 0.1f, 0.22f, 1);
    public static readonly Color PlateBottom = new(0.26f, 0.03f, 0.12f, 1);
    private static readonly Color GoldLight = new(1f, 0.88f, 0.45f, 1);
    private static readonly Color GoldDark = new(0.58f, 0.34f, 0.06f, 1);
    private static readonly Color Line = new(0.25f, 0.12f, 0.02f, 1);

    /// <summary>
    /// Paints into the whole painter: the panel takes the lower <paramref name="panelHeight"/> share of the
    /// height; a title plate <paramref name="plateWidth"/> wide (a share of the width, 0 for none) stands centred
    /// above it, reaching a little into the panel's rim.
    /// </summary>
    public static void Paint(Painter p, float panelHeight, float plateWidth, float rim)
    {
        float top = p.Height * (1 - panelHeight);
        var panel = new SKRect(0, top, p.Width, p.Height);
        float radius = rim * 1.6f;
        p.Glow(Inset(panel, rim * 0.4f), radius, new Color(0, 0, 0, 0.55f), rim * 0.6f);
        p.GradientRoundRect(Inset(panel, rim * 0.2f), radius, GoldLight, GoldDark);
        var inner = Inset(panel, rim);
        p.GradientRoundRect(inner, radius * 0.6f, PanelTop, PanelBottom);
        // Light from above: a sheen at the top of the panel, shade towards its foot.
        using (var sheen = SKShader.CreateLinearGradient(new SKPoint(0, inner.Top), new SKPoint(0, inner.Top + inner.Height * 0.35f),
            [ArtColors.ToSkia(new Color(1, 1, 1, 0.14f)), ArtColors.ToSkia(new Color(1, 1, 1, 0))], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sheen, IsAntialias = true })
            p.Canvas.DrawRoundRect(inner, radius * 0.6f, radius * 0.6f, paint);
        p.OutlineRoundRect(inner, radius * 0.6f, new Color(0, 0, 0, 0.55f), Math.Max(2, rim * 0.25f));
        p.OutlineRoundRect(Inset(panel, rim * 0.2f), radius, Line, Math.Max(2, rim * 0.15f));
        if (plateWidth > 0)
            PaintPlate(p, new SKRect(p.Width * (1 - plateWidth) / 2, 0, p.Width * (1 + plateWidth) / 2, top + rim * 1.6f), rim);
    }

    private static void PaintPlate(Painter p, SKRect plate, float rim)
    {
        float radius = plate.Height * 0.35f;
        p.Glow(Inset(plate, rim * 0.3f), radius, new Color(0, 0, 0, 0.6f), rim * 0.5f);
        p.GradientRoundRect(plate, radius, GoldLight, GoldDark);
        var inner = Inset(plate, rim * 0.6f);
        p.GradientRoundRect(inner, radius * 0.7f, PlateTop, PlateBottom);
        p.FillRoundRect(new SKRect(inner.Left + rim, inner.Top + rim * 0.3f, inner.Right - rim, inner.MidY), radius * 0.5f, new Color(1, 1, 1, 0.1f));
        p.OutlineRoundRect(plate, radius, Line, Math.Max(2, rim * 0.15f));
    }

    private static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);
}
