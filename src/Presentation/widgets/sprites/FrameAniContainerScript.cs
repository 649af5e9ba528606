namespace SlotKiosk.Presentation.Widgets;

/// <summary>Named frame-animation settings that animations take over by name.</summary>
public sealed class FrameAniContainerScript : Behaviour
{
    private const float DuplicateLogInterval = 3f;

    public List<AniProperties> Animations = [];

    private readonly Dictionary<string, AniProperties> mAnimations = new(StringComparer.Ordinal);
    private float mLastTimeErrorMessage = float.NegativeInfinity;

    public static void RefreshAllFrameAniContainer()
    {
    }

    public void RefreshAllAtlasTextures()
    {
    }

    public AniProperties? GetPropertiesByName(string name)
    {
        if (Animations is null)
            return null;
        if (mAnimations.Count == 0 && Animations.Count > 0)
            Apply();
        return name is not null && mAnimations.TryGetValue(name, out AniProperties? found) ? found : null;
    }

    public void Apply()
    {
        mAnimations.Clear();
        foreach (AniProperties ani in Animations)
        {
            if (ani is null || mAnimations.TryAdd(ani.Name, ani))
                continue;
            float now = Time.RealTimeSinceStartup;
            if (now - mLastTimeErrorMessage >= DuplicateLogInterval)
            {
                mLastTimeErrorMessage = now;
                EngineLog.Info("AnimationName: " + ani.Name + "   already exists!");
            }
        }
    }

    protected override void OnCreate()
    {
        if (mAnimations.Count == 0 && Animations.Count > 0)
            Apply();
    }

    /// <summary>One named animation's settings, with the meanings of the animation's like-named fields.</summary>
    public sealed class AniProperties
    {
        public string Name = "";
        public SpriteFrameAniScript.AtlasTexture? AtlasTex;
        public bool IgnoreTimeScaleFlag;
        public int NrOfFramesToPlay = 1;
        public int BeginFrameNr;
        public int EndFrameNr = 1;
        public bool EnablePauseFrameNrFlag = true;
        public int PauseFrameNr = -10;
        public float TimePerFrame = 0.05f;
        public bool DropFrameFlag;
        public bool DecFrameNrFlag;
        public bool PingPongFrameAniModeFlag;
        public bool LastFrameWaitFlag;
        public bool EnableAniSequenceNrOfFramesToPlayFlag;
        public bool EnableAniSequenceFlag;
        public List<SpriteFrameAniScript.FrameProperties> AniSequence = [];
    }
}
