/*
 * Drives one video player, one sprite and one render texture as a small state machine. Init finds
 * or adds the components, hands over the source and asks for preparation; OnPrepared then builds
 * the texture and links player, material and sprite; OnFrameReady finally reveals the sprite. Two
 * flags carry state between these callbacks: one remembers a play request that came too early, the
 * other tells whether a frame has arrived since the last preparation or seek. Changes to the
 * source fields reach the player only when Init runs again through Apply.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Plays a video into the texture of the sprite on its own object. The sprite stays hidden until the video is
/// prepared and its first frame is ready; a play request made earlier is carried out once preparation completes.
/// </summary>
public sealed class VideoSpriteScript : Behaviour
{
    public const string MaterialName = "VideoSpriteMaterial";
    public const string ShaderName = "zyq/UnlitTransparentAlpha";

    public VideoSourceKind Source = VideoSourceKind.Clip;
    public VideoClip? Clip;
    public string? Url;
    /// <summary>
    /// The wanted visibility, which can differ from the sprite's actual one: Init hides the sprite
    /// during preparation and OnFrameReady restores this value.
    /// </summary>
    public bool VisibleFlag = true;
    public bool SkipOnDropFlag;
    public bool PlayOnAwakeFlag;
    public bool PlayOnEnableFlag;

    /// <summary>A listener told the index of each ready frame.</summary>
    public delegate void OnFrameReadyDelegate(long frame);

    private OnFrameReadyDelegate? mOnFrameReadyEvent;
    private VideoPlayer? mVideoPlayer;
    private SpriteScript? mVideoSprite;
    private Material? mVideoMaterial;
    /// <summary>
    /// Set only when Init found no live material on the renderer. OnDestroying destroys this one
    /// and leaves a material that was already there alone.
    /// </summary>
    private Material? mOwnMaterial;
    private RenderTexture? mRenderTexture;
    private bool mFrameReadyFlag;
    private bool mWantToPlayFlag;

    /// <summary>
    /// Raised for the first frame ready after preparation or a seek, not for every frame played,
    /// since OnFrameReady switches the player's frame events off again.
    /// </summary>
    public event OnFrameReadyDelegate OnFrameReadyEvent
    {
        add => mOnFrameReadyEvent += value;
        remove => mOnFrameReadyEvent -= value;
    }

    public VideoSourceKind VPSource { get => Source; set => Source = value; }

    public VideoClip? VPClip { get => Clip; set => Clip = value; }

    public string? VPUrl { get => Url; set => Url = value; }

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

    public bool IsPrepared => IsAlive(mVideoPlayer) && mVideoPlayer!.IsPrepared;

    public bool IsPlaying => IsAlive(mVideoPlayer) && mVideoPlayer!.IsPlaying;

    public bool IsFrameReady => mFrameReadyFlag;

    public double Time
    {
        get => mVideoPlayer?.Time ?? 0;
        set => Seek(p => p.Time = value);
    }

    public long Frame
    {
        get => mVideoPlayer?.Frame ?? 0;
        set => Seek(p => p.Frame = value);
    }

    public ulong FrameCount => mVideoPlayer?.FrameCount ?? 0;

    public float FrameRate => mVideoPlayer?.FrameRate ?? 0;

    public bool Looping
    {
        get => mVideoPlayer?.IsLooping ?? false;
        set
        {
            if (IsAlive(mVideoPlayer))
                mVideoPlayer!.IsLooping = value;
        }
    }

    public VideoPlayer? GetVideoPlayer() => mVideoPlayer;

    public SpriteScript? GetSprite() => mVideoSprite;

    public void Apply() => Init();

    public void StepForward() => Seek(p => p.StepForward());

    /// <summary>
    /// Without a live player the request is dropped; with an unprepared one it is kept in
    /// mWantToPlayFlag until OnPrepared calls this method again. Pause and Stop cancel a kept
    /// request.
    /// </summary>
    public void Play()
    {
        if (!IsAlive(mVideoPlayer))
            return;
        if (mVideoPlayer!.IsPrepared)
        {
            mWantToPlayFlag = false;
            mVideoPlayer.Play();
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
        if (!IsAlive(mVideoPlayer))
            return;
        mVideoPlayer!.Pause();
        // Rewinding goes through Seek, so IsFrameReady turns false until the player reports the
        // next frame.
        Time = 0;
    }

    protected override void OnCreate()
    {
        Init();
        if (PlayOnAwakeFlag)
            Play();
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnableFlag)
            Play();
    }

    protected override void OnDestroying()
    {
        if (IsAlive(mVideoPlayer))
        {
            mVideoPlayer!.Prepared -= OnPrepared;
            mVideoPlayer.FrameReady -= OnFrameReady;
        }
        if (IsAlive(mRenderTexture))
            DestroyImmediate(mRenderTexture!);
        if (IsAlive(mOwnMaterial))
            DestroyImmediate(mOwnMaterial!);
        mRenderTexture = null;
        mOwnMaterial = null;
    }

    private void Init()
    {
        mVideoPlayer = GetComponent<VideoPlayer>();
        // Only a player added here gets these three settings; one already on the object keeps its
        // own.
        if (!IsAlive(mVideoPlayer))
        {
            mVideoPlayer = GameObject.AddComponent<VideoPlayer>();
            mVideoPlayer.PlayOnCreation = false;
            mVideoPlayer.WaitForFirstFrame = true;
            mVideoPlayer.KeepAspectRatio = false;
        }
        mVideoPlayer!.SkipOnDrop = SkipOnDropFlag;

        mVideoSprite = GetComponent<SpriteScript>() ?? GameObject.AddComponent<SpriteScript>();
        mVideoSprite.Apply();

        MeshRenderer? renderer = mVideoSprite.GetRenderer();
        if (renderer is not null && !IsAlive(renderer.SharedMaterial))
        {
            // A repeated Init reuses the material made earlier, and the blank shader stands in
            // when the named one is not found.
            mOwnMaterial ??= new Material(Shader.Find(ShaderName) ?? Shader.Blank) { Name = MaterialName };
            renderer.SharedMaterial = mOwnMaterial;
        }
        mVideoMaterial = renderer?.SharedMaterial;

        mVideoSprite.Visible = VisibleFlag;
        mVideoPlayer.Source = Source;
        if (Source == VideoSourceKind.Url)
            mVideoPlayer.Url = Url;
        else
            mVideoPlayer.Clip = Clip;

        // A player that still reports itself prepared skips this block, so the sprite keeps the
        // visibility just set and the texture stays as it is.
        if (!mVideoPlayer.IsPrepared)
        {
            mFrameReadyFlag = false;
            mVideoSprite.Visible = false;
            // Apply can run Init again before preparation ends; removing the handler first keeps
            // it subscribed once.
            mVideoPlayer.Prepared -= OnPrepared;
            mVideoPlayer.Prepared += OnPrepared;
            mVideoPlayer.TimeReference = VideoTimeReference.InternalTime;
            mVideoPlayer.Prepare();
        }
    }

    private void OnPrepared(VideoPlayer player)
    {
        int width = player.Width;
        int height = player.Height;
        // On a repeated preparation the previous render texture is released; otherwise the texture
        // found on the material is destroyed before its replacement.
        if (IsAlive(mRenderTexture))
            DestroyImmediate(mRenderTexture!);
        else if (IsAlive(mVideoMaterial) && mVideoMaterial!.MainTexture is { } old && IsAlive(old))
            Destroy(old);
        // A reported size of 0 by 0 still yields a 1 by 1 texture.
        mRenderTexture = new RenderTexture(Math.Max(1, width), Math.Max(1, height)) { Name = GameObject.Name + " video" };
        if (IsAlive(mVideoMaterial))
            mVideoMaterial!.MainTexture = mRenderTexture;
        player.TargetTexture = mRenderTexture;
        if (IsAlive(mVideoSprite))
        {
            mVideoSprite!.TexWidth = width;
            mVideoSprite.TexHeight = height;
            mVideoSprite.Apply();
            mVideoSprite.Visible = false;
        }
        // Events and handler are in place before the rewind below, so the frame it produces can
        // reveal the sprite even if nothing plays.
        player.SendFrameReadyEvents = true;
        player.FrameReady -= OnFrameReady;
        player.FrameReady += OnFrameReady;
        player.Time = 0;
        if (mWantToPlayFlag)
        {
            mWantToPlayFlag = false;
            Play();
        }
    }

    private void OnFrameReady(VideoPlayer player, long frame)
    {
        if (mFrameReadyFlag)
            return;
        if (IsAlive(mVideoSprite))
            mVideoSprite!.Visible = VisibleFlag;
        mFrameReadyFlag = true;
        player.SendFrameReadyEvents = false;
        mOnFrameReadyEvent?.Invoke(frame);
    }

    private void Seek(Action<VideoPlayer> seek)
    {
        if (!IsAlive(mVideoPlayer))
            return;
        // The flag is cleared and events are switched on before the seek runs; otherwise
        // OnFrameReady would return early or not be called for the new frame. The sprite's
        // visibility is not touched here.
        mFrameReadyFlag = false;
        mVideoPlayer!.SendFrameReadyEvents = true;
        seek(mVideoPlayer);
    }
}
