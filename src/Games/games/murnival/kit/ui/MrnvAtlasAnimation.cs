using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// What the atlas-frame animations share: the frames are the names of the atlas sprites that begin with the prefix
/// (all of them for an empty prefix), sorted by name, shown on the toolkit sprite of the same object at a rate.
/// </summary>
public abstract class MrnvAtlasAnimation : Behaviour
{
    public int mFPS = 30;
    public string mPrefix = "";
    public UISprite? mSprite;
    public float mDelta;
    public int mIndex;
    public List<string> mSpriteNames = [];

    public int framesPerSecond
    {
        get => mFPS;
        set => mFPS = value;
    }

    public string namePrefix
    {
        get => mPrefix;
        set
        {
            if (mPrefix == value)
                return;
            mPrefix = value;
            RebuildSpriteList();
        }
    }

    public void RebuildSpriteList()
    {
        mSprite ??= GetComponent<UISprite>();
        mSpriteNames.Clear();
        if (mSprite?.Atlas is { } atlas)
            mSpriteNames.AddRange(atlas.SpriteNames.Where(name => name.StartsWith(mPrefix, StringComparison.Ordinal)));
        mSpriteNames.Sort(StringComparer.Ordinal);
    }

    protected override void OnStart() => RebuildSpriteList();

    /// <summary>
    /// Gathers the frame time and tells whether a frame is due: at most one frame a step, every step when the rate
    /// is below 1.
    /// </summary>
    protected bool FrameDue()
    {
        float rate = mFPS >= 1 ? 1f / mFPS : 0;
        mDelta += Time.DeltaTime;
        if (!(mDelta > rate))
            return false;
        mDelta = rate > 0 ? mDelta - rate : 0;
        return true;
    }

    protected void ShowFrame(bool pixelPerfect)
    {
        if (mSprite is null || mIndex < 0 || mIndex >= mSpriteNames.Count)
            return;
        mSprite.SpriteName = mSpriteNames[mIndex];
        if (pixelPerfect)
            mSprite.MakePixelPerfect();
    }
}
