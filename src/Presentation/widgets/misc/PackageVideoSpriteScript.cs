/*
 * Init, run at creation and by Apply, finds or adds the sprite, player and mesh applier, writes
 * the shipped bytes to disk and opens the clip with the sprite hidden. The first-frame event leads
 * to OnFirstFrame, which sizes the sprite and starts VideoSyncCoR; that waits on the static
 * msSyncList and then calls SyncFinished, which shows the sprite and carries out a Play asked for
 * earlier. OnAfterFrame steps the routines; without it neither the waiting nor the frame reports
 * move on.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Plays a clip shipped inside the app into the sprite on its own object. The clip is copied once per build into
/// the data folder and opened from there. Sprites opened in step wait until each of them shows its first frame,
/// then all appear and start together. Listeners hear of every frame number, none skipped.
/// </summary>
public sealed partial class PackageVideoSpriteScript : Behaviour
{
    public const string SpriteVideos = "SpriteVideos";
    public const string VideoSuffix = ".mp4";
    public const string FirstFrameSuffix = "_FirstFrame.png";
    public const string InfoSuffix = "_Info.json";
    public const string MaterialName = "VideoSpriteMaterial";

    /// <summary>A listener told the sprite, the frame number and the time in milliseconds.</summary>
    public delegate void OnNextFrameDelegate(PackageVideoSpriteScript sprite, long frameNr, float timeMs);

    /// <summary>
    /// Shared by all instances: the sprites still waiting for a common start. A sprite joins in
    /// Init and leaves in SyncFinished or when destroyed.
    /// </summary>
    private static readonly List<PackageVideoSpriteScript> msSyncList = [];

    /// <summary>The clip file's bytes as shipped; released after the copy.</summary>
    public byte[]? Clip;
    /// <summary>JSON clip information.</summary>
    public string? ClipInfo;
    public bool VisibleFlag = true;
    public bool LoopFlag;
    public VideoAlphaPacking AlphaPackType = VideoAlphaPacking.None;
    public bool PlayOnAwakeFlag;
    public bool PlayOnEnableFlag;
    public bool SyncVideosFlag = true;

    private string mVideoUrl = "";
    private OnNextFrameDelegate? mOnNextFrameEvent;
    private FileVideoPlayer? mVideoPlayer;
    private VideoMeshApplier? mApplyToMesh;
    private SpriteScript? mVideoSprite;
    private Material? mVideoMaterial;
    private bool mOwnMaterialFlag;
    /// <summary>
    /// Remembers a Play that came before the clip was ready; SyncFinished carries it out, Pause and
    /// Stop withdraw it.
    /// </summary>
    private bool mWantToPlayFlag;
    private bool mPreparedFlag;
    private bool mPreparingFlag;
    private bool mUrlAbsolutePathFlag;
    private bool mSyncingFlag;
    private bool mPathFormedFlag;
    private readonly CoroutineScheduler mCors = CoroutineScheduler.Create();
    private CoroutineProperties? mSyncCorp;
    /// <summary>
    /// -1 means nothing reported yet, so the next report gives just the current frame instead of
    /// filling a gap.
    /// </summary>
    private int mLastFrameNr = -1;
    private VideoInfo? mVideoInfo;

    static PackageVideoSpriteScript() => StaticResets.Register(msSyncList.Clear);

    /// <summary>The clip's file name as set in the scene; its full path once initialised.</summary>
    public string Url
    {
        get => mVideoUrl;
        // A location set here is used as given: Init neither builds a path from it nor writes the
        // shipped bytes. Nothing is reopened until Apply.
        set
        {
            mVideoUrl = value ?? "";
            mUrlAbsolutePathFlag = true;
        }
    }

    /// <summary>Sets the clip's file name before the first initialisation (the scene's value).</summary>
    public string ClipFileName
    {
        set
        {
            mVideoUrl = value ?? "";
            mUrlAbsolutePathFlag = false;
            mPathFormedFlag = false;
        }
    }

    public bool Visible
    {
        get => IsAlive(mVideoSprite) && mVideoSprite!.Visible;
        set
        {
            VisibleFlag = value;
            if (IsAlive(mVideoSprite))
                mVideoSprite!.Visible = value;
        }
    }

    public bool IsPrepared => mPreparedFlag;

    public bool IsPreparing => mPreparingFlag;

    public bool IsSyncing => mSyncingFlag;

    /// <summary>
    /// A clip that does not loop counts as stopped once its time reaches its duration, even if the
    /// player still says it plays.
    /// </summary>
    public bool IsPlaying => IsAlive(mVideoPlayer) && mVideoPlayer!.IsPlaying
                             && (mVideoPlayer.TimeMs < mVideoPlayer.DurationMs || mVideoPlayer.Loop);

    public float Time
    {
        get => IsAlive(mVideoPlayer) ? (float)mVideoPlayer!.TimeMs : 0;
        set
        {
            // Forgetting the last frame keeps a seek from 1 s to 5 s from reporting the frames
            // between as if they had been played.
            mLastFrameNr = -1;
            mVideoPlayer?.Seek(value);
        }
    }

    public float LengthInMSec => IsAlive(mVideoPlayer) ? (float)mVideoPlayer!.DurationMs : 0;

    public bool Looping
    {
        get => IsAlive(mVideoPlayer) && mVideoPlayer!.Loop;
        set
        {
            if (IsAlive(mVideoPlayer))
                mVideoPlayer!.Loop = value;
        }
    }

    public bool IsSeeking => IsAlive(mVideoPlayer) && mVideoPlayer!.IsSeeking;

    public float FrameRate => mVideoInfo is not null ? mVideoInfo.mFrameRate : mVideoPlayer?.FrameRate ?? 0;

    public VideoInfo? VideoInformation
    {
        get => mVideoInfo;
        set => mVideoInfo = value;
    }

    public event OnNextFrameDelegate OnNextFrameEvent
    {
        add
        {
            mOnNextFrameEvent += value;
            mCors.StartCoroutine(OnNextFrameCoR);
        }
        remove => mOnNextFrameEvent -= value;
    }

    /// <summary>The clip file under the data folder for this build.</summary>
    public static string ClipPath(string fileName) =>
        Path.Combine(DataFolder.Current, SpriteVideos, SystemFacts.BuildId, fileName);

    public FileVideoPlayer? GetVideoPlayer() => mVideoPlayer;

    public SpriteScript? GetSprite() => mVideoSprite;

    public void Apply() => Init(true);

    public void Play()
    {
        if (mPreparedFlag && IsAlive(mVideoPlayer))
        {
            mVideoPlayer!.Play();
            mWantToPlayFlag = false;
        }
        else
        {
            mWantToPlayFlag = true;
        }
    }

    public void Pause()
    {
        mWantToPlayFlag = false;
        mVideoPlayer?.Pause();
    }

    public void Stop()
    {
        mWantToPlayFlag = false;
        mVideoPlayer?.Rewind(true);
    }

    protected override void OnCreate()
    {
        Init(false);
        if (PlayOnAwakeFlag)
            Play();
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnableFlag)
            Play();
    }

    protected override void OnAfterFrame() => mCors.Update(CoroutineScheduler.UpdateType.NORMAL);

    protected override void OnDestroying()
    {
        // A destroyed sprite left in the list without mSyncingFlag set would keep the others
        // waiting in VideoSyncCoR.
        msSyncList.Remove(this);
        mVideoPlayer?.RemoveAllEventListeners();
        mCors.Dispose();
        if (mOwnMaterialFlag && IsAlive(mVideoMaterial))
            DestroyImmediate(mVideoMaterial!);
    }

    private void Init(bool applyFlag)
    {
        mLastFrameNr = -1;
        mVideoSprite = GetComponent<SpriteScript>() ?? GameObject.AddComponent<SpriteScript>();
        MeshRenderer? renderer = mVideoSprite.GetRenderer();
        // A renderer with a living material keeps it; otherwise one is made here and marked as
        // owned, so that OnDestroying can free it.
        if (renderer is not null && !IsAlive(renderer.SharedMaterial))
        {
            if (!mOwnMaterialFlag || !IsAlive(mVideoMaterial))
            {
                mVideoMaterial = new Material(Shader.Find(PackedShaderName()) ?? Shader.Blank) { Name = MaterialName };
                mOwnMaterialFlag = true;
            }
            renderer.SharedMaterial = mVideoMaterial;
        }
        else
        {
            mVideoMaterial = renderer?.SharedMaterial;
        }

        mVideoPlayer = GetComponent<FileVideoPlayer>();
        if (!IsAlive(mVideoPlayer))
        {
            mVideoPlayer = GameObject.AddComponent<FileVideoPlayer>();
            mVideoPlayer.AutoOpen = false;
            mVideoPlayer.AutoStart = false;
        }

        // A bare file name becomes a full path once: "a.mp4" in build 7 turns into
        // SpriteVideos/7/a.mp4 under the data folder. The flag keeps a later Init from doing it
        // again.
        if (!mUrlAbsolutePathFlag && !mPathFormedFlag && mVideoUrl.Length > 0)
        {
            mVideoUrl = ClipPath(mVideoUrl);
            mPathFormedFlag = true;
        }
        // A changed path makes the sprite unprepared again, so the early return below is not taken
        // and the new clip gets opened. The old texture is detached, and destroyed only on Apply.
        if (mVideoUrl.Length > 0 && mVideoUrl != mVideoPlayer!.Path)
        {
            mPreparedFlag = mPreparingFlag = false;
            if (IsAlive(mVideoMaterial) && mVideoMaterial!.MainTexture is { } old)
            {
                if (applyFlag && IsAlive(old))
                    Destroy(old);
                mVideoMaterial.MainTexture = null;
            }
        }
        mVideoPlayer!.Loop = LoopFlag;
        mVideoPlayer.AlphaPacking = AlphaPackType;
        if (!mUrlAbsolutePathFlag)
            CopyClip();

        mApplyToMesh = GetComponent<VideoMeshApplier>() ?? GameObject.AddComponent<VideoMeshApplier>();
        mApplyToMesh.Player = mVideoPlayer;

        mVideoSprite.Visible = VisibleFlag;
        // Apply on a clip already open or opening ends here: loop and packing are passed on
        // without opening it again.
        if (mPreparedFlag || mPreparingFlag)
            return;
        if (mVideoInfo is null)
            mVideoInfo = ReadInfo(ClipInfo);
        mVideoSprite.Visible = false;
        // Removing before adding keeps a single subscription when a clip is replaced before its
        // first frame came.
        mVideoPlayer.Events -= OnFirstFrame;
        mVideoPlayer.Events += OnFirstFrame;
        // Joining before Open makes sprites already waiting for their partners wait for this one
        // too.
        if (SyncVideosFlag && !msSyncList.Contains(this))
            msSyncList.Add(this);
        mPreparingFlag = true;
        mVideoPlayer.Open(VideoLocation.AbsolutePathOrUrl, mVideoUrl, false);
    }

    private string PackedShaderName() => AlphaPackType switch
    {
        VideoAlphaPacking.TopBottom => "SlotKiosk/PackedAlphaTopBottom",
        VideoAlphaPacking.LeftRight => "SlotKiosk/PackedAlphaLeftRight",
        _ => VideoSpriteScript.ShaderName,
    };

    private static VideoInfo? ReadInfo(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        try
        {
            return JsonRecordMapper.FromJson<VideoInfo>(json);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Writes the shipped clip into this build's folder once; older builds' folders go on the first copy.</summary>
    private void CopyClip()
    {
        try
        {
            if (!File.Exists(mVideoUrl))
            {
                string buildFolder = Path.GetDirectoryName(mVideoUrl)!;
                // The build id is part of the path, so a missing folder means this build has not
                // copied a clip yet. For SpriteVideos/7/a.mp4 the whole SpriteVideos folder is
                // deleted and SpriteVideos/7 made anew; a second clip finds the folder and is just
                // added.
                if (!Directory.Exists(buildFolder))
                {
                    DeleteOlderBuilds(Path.GetDirectoryName(buildFolder)!);
                    Directory.CreateDirectory(buildFolder);
                }
                if (Clip is not null)
                    File.WriteAllBytes(mVideoUrl, Clip);
            }
            // Also reached when the file was there already; a failed copy jumps past it and keeps
            // the bytes.
            Clip = null;
        }
        catch (Exception error)
        {
            DebugScript.LogError("VideoCopy failed! " + error.Message);
        }
    }

    /// <summary>
    /// Deletes recursively, so the caller must pass the folder that holds the builds. If it does
    /// not exist yet, the exception is swallowed here and the copy goes on.
    /// </summary>
    private static void DeleteOlderBuilds(string videosFolder)
    {
        try
        {
            Directory.Delete(videosFolder, true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private void OnFirstFrame(FileVideoPlayer player, VideoEventKind kind)
    {
        if (kind != VideoEventKind.FirstFrameReady)
            return;
        // Packed clips hold two halves in one picture, so the sprite gets the size of one half: a
        // LeftRight clip of 1280 by 360 shows as 640 by 360. A size of 0 leaves the sprite's own.
        int width = AlphaPackType == VideoAlphaPacking.LeftRight ? player.VideoWidth / 2 : player.VideoWidth;
        int height = AlphaPackType == VideoAlphaPacking.TopBottom ? player.VideoHeight / 2 : player.VideoHeight;
        if (IsAlive(mVideoSprite))
        {
            if (width > 0)
                mVideoSprite!.TexWidth = width;
            if (height > 0)
                mVideoSprite!.TexHeight = height;
            mVideoSprite!.Apply();
            mVideoSprite.Visible = false;
        }
        player.Events -= OnFirstFrame;
        mSyncCorp = mCors.StartCoroutine(VideoSyncCoR);
    }

    private IEnumerator VideoSyncCoR()
    {
        if (!SyncVideosFlag)
        {
            SyncFinished();
            yield break;
        }
        mSyncingFlag = true;
        // A sprite sets mSyncingFlag once its own first frame is in, so this waits until that
        // holds for each sprite in the list.
        while (msSyncList.Any(sprite => !sprite.mSyncingFlag))
            yield return null;
        // The first routine to get here finishes every listed sprite in one pass. The loop ends
        // because SyncFinished takes its sprite off the list.
        while (msSyncList.Count > 0)
            msSyncList[0].SyncFinished();
    }

    private void SyncFinished()
    {
        msSyncList.Remove(this);
        // When another sprite's routine makes this call, this sprite's own routine is still
        // waiting and has to be stopped; if it is the one running, it is left to end by itself.
        if (mSyncCorp is not null && !ReferenceEquals(mSyncCorp, mCors.CurrentCorProp))
            mCors.StopCoroutine(mSyncCorp);
        mSyncCorp = null;
        mPreparedFlag = true;
        mPreparingFlag = false;
        if (IsAlive(mVideoSprite))
            mVideoSprite!.Visible = VisibleFlag;
        // mPreparedFlag must be set before this, or Play would merely note the wish again.
        if (mWantToPlayFlag)
        {
            mWantToPlayFlag = false;
            Play();
        }
    }

    private IEnumerator OnNextFrameCoR()
    {
        yield return new YIBreakIfBusy("OnNextFrameCoR", false, null, false);
        while (mOnNextFrameEvent is not null)
        {
            if (mPreparedFlag && IsAlive(mVideoPlayer))
                ReportFrames();
            yield return null;
        }
    }

    private void ReportFrames()
    {
        float timeMs = (float)mVideoPlayer!.TimeMs;
        int current = (int)(timeMs / 1000f * FrameRate);
        if (current == mLastFrameNr)
            return;
        // At the first report, after a seek or when a loop jumped back, only the current frame is
        // told: going from 89 to 2 reports 2.
        if (mLastFrameNr < 0 || current < mLastFrameNr)
        {
            mOnNextFrameEvent?.Invoke(this, current, timeMs);
        }
        else
        {
            // Frames that passed between two updates are made up for: 500 ms at 30 frames a second
            // is frame 15, so after 12 the listeners get 13, 14 and 15, each with 500 ms. The
            // event is read anew for each frame, since the last listener may remove itself
            // meanwhile.
            for (long frame = mLastFrameNr + 1; frame <= current; frame++)
                mOnNextFrameEvent?.Invoke(this, frame, timeMs);
        }
        mLastFrameNr = current;
    }
}
