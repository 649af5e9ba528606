/*
 * Holds one scene's type, version, size and platform for the scene list. The public fields are the
 * storage and the properties pass straight through to them without checks, so a change made by
 * either way is seen by both.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>What the scene list knows of one scene: app or bundle, the bundle's version, size and platform.</summary>
[Serializable]
public sealed class SceneProperties
{
    public SceneType mSceneType;
    public string mVersion = "";
    public long mSceneSize;
    public AssetBundleUtility.TargetPlatform mTargetPlatform;

    /// <summary>
    /// For callers without a size: it is stored as 0. The longer constructor takes the size before
    /// the platform.
    /// </summary>
    public SceneProperties(SceneType sceneType, string version, AssetBundleUtility.TargetPlatform targetPlatform)
        : this(sceneType, version, 0, targetPlatform)
    {
    }

    public SceneProperties(SceneType sceneType, string version, long sceneSize, AssetBundleUtility.TargetPlatform targetPlatform)
    {
        mSceneType = sceneType;
        mVersion = version;
        mSceneSize = sceneSize;
        mTargetPlatform = targetPlatform;
    }

    public SceneType SceneType
    {
        get => mSceneType;
        set => mSceneType = value;
    }

    public string Version
    {
        get => mVersion;
        set => mVersion = value;
    }

    public long SceneSize
    {
        get => mSceneSize;
        set => mSceneSize = value;
    }

    public AssetBundleUtility.TargetPlatform TargetPlatfrom
    {
        get => mTargetPlatform;
        set => mTargetPlatform = value;
    }
}
