using SlotKiosk.Games.Cindravel.Art;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The feature's pieces as templates: the rocket held over a cell (its flame catching, then shaking), the small rocket that
/// counts a re-spin, the launch that flies up, the burst, and the frame that marks the reel still to stop.
/// </summary>
public static class CindravelRocketTemplates
{
    /// <summary>Where the first small rocket stands: right of the window's top; the others follow to its left.</summary>
    public static readonly Vector3 SmallRocketPosition = new(CindravelScene.WindowWidth / 2 - 30, CindravelScene.WindowCentreY + CindravelScene.WindowHeight / 2 + 40, CindravelScene.Layout.FrontZ);

    public static readonly Vector3 LaunchPosition = new(-CindravelScene.Cell * 2, CindravelScene.WindowCentreY - CindravelScene.WindowHeight / 2, -70);

    public static readonly Vector3 BurstPosition = new(0, CindravelScene.WindowCentreY + CindravelScene.WindowHeight / 2 - 60, -70);

    public static void Register(TemplateRegistry templates)
    {
        // registered anew at every load: they hold the atlas of the scene that made them
        templates.Register(CindravelScene.RocketTemplate, root =>
        {
            Stages(root, HeldStages, HeldPasses);
            root.Layer = CindravelScene.Layout.ReelsLayer;
        });
        templates.Register(CindravelScene.SmallRocketTemplate, root =>
        {
            SceneQuads.Quad("Small rocket", CindravelArt.SmallRocket, 44, 44, Vector3.Zero, root);
            root.Transform.Position = SmallRocketPosition;
            root.SetLayerRecursively(CindravelScene.Layout.ReelsLayer);
        });
        templates.Register(CindravelScene.LaunchTemplate, root => flight(root, CindravelAtlasArt.RocketLaunch, LaunchPosition,
            new Vector3(0, 900, 0), 0, 0.9f));
        templates.Register(CindravelScene.ExplosionTemplate, root => flight(root, CindravelAtlasArt.RocketExplosion, BurstPosition,
            Vector3.Zero, 1.5f, 0.7f));
        templates.Register(CindravelScene.ReelFrameTemplate, root =>
        {
            SceneQuads.Quad("Highlight", CindravelArt.ReelHighlight, CindravelScene.Cell + 8, CindravelScene.WindowHeight + 8, Vector3.Zero, root);
            root.SetLayerRecursively(CindravelScene.Layout.ReelsLayer);
        });
    }

    /// <summary>
    /// The rocket held over a cell: its flame catches, then it shakes, endlessly after its counted passes (the feature
    /// sets how many before it starts the sequence).
    /// </summary>
    public static readonly string[] HeldStages = [CindravelAtlasArt.RocketStart, CindravelAtlasArt.RocketSwipe, CindravelAtlasArt.RocketSwipe];

    public static readonly int[] HeldPasses = [0, 0, CindravelPlayAnimSeq.Endless];

    /// <summary>
    /// A rocket's sprite on its start picture, a frame animation of its own settings (none from the animation container,
    /// which would replace the passes its sequence player sets) and a sequence player of those pictures.
    /// </summary>
    public static CindravelPlayAnimSeq Stages(GameObject root, string[] pictures, int[] passes)
    {
        SpriteScript sprite = root.AddComponent<SpriteScript>();
        sprite.TextureAtlas = CindravelAtlas.Atlas;
        sprite.TextureName = CindravelAtlasArt.RocketStart;
        SpriteFrameAniScript frames = root.AddComponent<SpriteFrameAniScript>();
        frames.DestSpriteScript = sprite;
        frames.TimePerFrame = CindravelAtlas.SecondsPerFrame;
        frames.BeginFrameNr = 0;
        frames.EndFrameNr = CindravelAtlasArt.FramesOf(CindravelAtlasArt.RocketStart) - 1;
        frames.NrOfFramesToPlay = 0;
        CindravelPlayAnimSeq player = root.AddComponent<CindravelPlayAnimSeq>();
        player.anim = [.. pictures];
        player.isLoop = [.. passes];
        player.startAnim = CindravelAtlasArt.RocketStart;
        return player;
    }

    private static void flight(GameObject root, string texture, Vector3 position, Vector3 velocity, float growth, float seconds)
    {
        SpriteScript sprite = root.AddComponent<SpriteScript>();
        sprite.TextureAtlas = CindravelAtlas.Atlas;
        sprite.TextureName = texture;
        CindravelRocketFlight flight = root.AddComponent<CindravelRocketFlight>();
        flight.Velocity = velocity;
        flight.Growth = growth;
        flight.Seconds = seconds;
        root.Transform.Position = position;
        root.Layer = CindravelScene.Layout.ReelsLayer;
    }
}
