namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// Lays the shared gamble screens out over Zendralo's taller reel window: the ladder's dimming backdrop and lower strip
/// stretched, the black/red table stretched over the whole reel frame, the table in front of the scenery.
/// </summary>
public static class ZendraloGambleLayout
{
    public static readonly Vector3 BackdropScale = new(1.2f, 1.3f, 1), StripScale = new(1.2f, 1.6f, 1);
    public const float BackdropY = 144, BackdropZ = -2, StripY = -280, StripZ = -12;

    /// <summary>The top edge of the reel frame, which the black/red table reaches up to.</summary>
    public const float FrameTop = ZendraloLayout.WindowTop + Art.ZendraloSceneryArt.FrameBorder;

    /// <summary>
    /// The black/red screen's depth: the panel's plane, in front of all the scenery its camera draws (a depth
    /// nearer still would stand behind the camera).
    /// </summary>
    public const float BlackRedZ = ZendraloLayout.FrontZ;

    public static void Apply(GameObject screen, GlobalGameState.Type state)
    {
        if (state == GlobalGameState.Type.GS_LADDERRISK)
        {
            Ladder(screen);
        }
        else if (state == GlobalGameState.Type.GS_BLACKREDRISK)
        {
            BlackRed(screen);
        }
    }

    /// <summary>
    /// Both backdrops stretched on the screen's middle; the dimming one is then kept above the panel's displays, and the
    /// strip (the line below which rungs vanish) is kept there by the screen itself.
    /// </summary>
    private static void Ladder(GameObject screen)
    {
        if (screen.Transform.Find(LadderRiskTemplates.ScriptObject) is not { } holder)
        {
            return;
        }
        float x = screen.Transform.Position.X;
        if (holder.Find(LadderRiskScript.BackgroundName) is { } backdrop)
        {
            backdrop.LocalPosition = new Vector3(x, BackdropY, BackdropZ);
            backdrop.LocalScale = BackdropScale;
            if (SpriteScript.Find(backdrop.GameObject) is { } sprite)
            {
                GambleBackdrops.KeepAboveDisplays(backdrop, sprite.Height);
            }
        }
        if (holder.Find(LadderRiskScript.Background2Name) is { } strip)
        {
            strip.LocalPosition = new Vector3(x, StripY, StripZ);
            strip.LocalScale = StripScale;
        }
    }

    /// <summary>
    /// The screen at the panel's plane, its x and y kept; the table grows upwards from its lower edge (which stays above
    /// the panel's displays) until it covers the reel frame.
    /// </summary>
    private static void BlackRed(GameObject screen)
    {
        Vector3 p = screen.Transform.Position;
        screen.Transform.Position = new Vector3(p.X, p.Y, BlackRedZ);
        if (screen.Transform.Find(BlackRedRiskTemplates.ScriptObject + "/" + BlackRedRiskTemplates.Table) is not { } table
            || SpriteScript.Find(table.GameObject) is not { } sprite)
        {
            return;
        }
        float bottom = table.TransformPoint(new Vector3(0, -sprite.Height / 2, 0)).Y;
        float top = table.TransformPoint(new Vector3(0, sprite.Height / 2, 0)).Y;
        if (top >= FrameTop)
        {
            return;
        }
        float stretch = (FrameTop - bottom) / (top - bottom);
        Vector3 scale = table.LocalScale;
        table.LocalScale = new Vector3(scale.X, scale.Y * stretch, scale.Z);
        Vector3 at = table.LocalPosition;
        float grown = sprite.Height * scale.Y * (stretch - 1);
        table.LocalPosition = new Vector3(at.X, at.Y + grown / 2, at.Z);
    }
}
