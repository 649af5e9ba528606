/// <summary>
/// The scene's two atlases: "FerolindAtlas" with the symbol strips and half pictures, "FerolindFeatures" with the
/// ladders, buttons, reel fire, banner and burst; each entry's frames lie side by side.
/// </summary>
public static class FerolindAtlas
{
    public const string SymbolsName = "FerolindAtlas";
    public const string FeaturesName = "FerolindFeatures";

    private static readonly Dictionary<string, int> FeatureFrames = new()
    {
        [FerolindFeatureArt.JackpotButton] = FerolindFeatureArt.JackpotButtonFrames,
        [FerolindFeatureArt.LimitUp] = FerolindFeatureArt.LimitButtonFrames,
        [FerolindFeatureArt.LimitDown] = FerolindFeatureArt.LimitButtonFrames,
        [FerolindFeatureArt.ReelFire] = FerolindFeatureArt.FireFrames,
        [FerolindFeatureArt.BigWinBanner] = FerolindFeatureArt.BannerFrames,
        [FerolindFeatureArt.DirectWin] = FerolindFeatureArt.BurstFrames,
    };

    public static void Create()
    {
        Make(SymbolsName, FerolindAtlasArt.Create(), name => name.StartsWith(FerolindAtlasArt.HalfPrefix, StringComparison.Ordinal) ? 1 : FerolindAtlasArt.SymbolFrames);
        Make(FeaturesName, FerolindFeatureArt.Create(), name => FeatureFrames.TryGetValue(name, out int frames) ? frames : FerolindFeatureArt.LadderFrames);
    }

    public static TexAtlasScript? Symbols => Find(SymbolsName);

    public static TexAtlasScript? Features => Find(FeaturesName);

    /// <summary>A sprite on <paramref name="obj"/> showing frame 0 of the named entry.</summary>
    public static SpriteScript Sprite(GameObject obj, TexAtlasScript? atlas, string textureName)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        return sprite;
    }

    /// <summary>A frame animation of <paramref name="sprite"/> over frames <paramref name="first"/> to <paramref name="last"/>, on until paused.</summary>
    public static SpriteFrameAniScript Animation(SpriteScript sprite, int first, int last, float secondsPerFrame, bool pingPong = false)
    {
        SpriteFrameAniScript animation = sprite.GameObject.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        animation.NrOfFramesToPlay = 0;
        animation.BeginFrameNr = first;
        animation.EndFrameNr = last;
        animation.TimePerFrame = secondsPerFrame;
        animation.PingPongFrameAniModeFlag = pingPong;
        return animation;
    }

    private static void Make(string name, PaintedAtlas art, Func<string, int> framesOf)
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        PaintedAtlasEntries.FillStrips(obj.AddComponent<TexAtlasScript>(), art, framesOf);
        obj.SetActive(true);
    }

    private static TexAtlasScript? Find(string name) =>
        GameObject.Find(name) is { } obj && EngineObject.IsAlive(obj) ? obj.GetComponent<TexAtlasScript>() : null;
}
