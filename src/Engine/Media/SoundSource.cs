namespace SlotKiosk.Engine;

/// <summary>
/// Plays clips on an object: a main sound (with loop and a position in samples) and one-shots over it. Volumes are
/// 0..1 and multiply with the listener volume. Positions run on the host's unscaled clock, so a clip of L seconds
/// plays for L seconds of frames at any time scale. A disabled source, or one on an inactive object, is silent;
/// destroying it silences it at once. Pitch and the 3-D settings are kept for callers but do not change the sound.
/// </summary>
public sealed class SoundSource : Behaviour
{
    private SoundPlayback _playback = new();
    private SoundSystem? _sounds;

    public SoundClip? Clip
    {
        get => _playback.Clip;
        set => _playback.Clip = value;
    }

    public float Volume
    {
        get => _playback.Volume;
        set => _playback.Volume = value;
    }

    public bool Loop
    {
        get => _playback.Loop;
        set => _playback.Loop = value;
    }

    /// <summary>Plays the clip when the source starts (its first frame) and whenever it is enabled again.</summary>
    public bool PlayOnCreation { get; set; }

    public float Pitch { get; set; } = 1;

    public float StereoPan { get; set; }

    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public float DopplerLevel { get; set; } = 1;

    public float ReverbZoneMix { get; set; } = 1;

    public float Spread { get; set; }

    public SoundRolloff Rolloff { get; set; } = SoundRolloff.Logarithmic;

    public bool Spatialize { get; set; }

    public bool SpatializePostEffects { get; set; }

    /// <summary>True while the main sound or any one-shot plays (not while paused).</summary>
    public bool IsPlaying => IsLive && _playback.IsPlaying;

    /// <summary>Position of the main sound in samples of its clip; writing seeks.</summary>
    public int PositionSamples
    {
        get => _playback.PositionSamples;
        set => _playback.PositionSamples = value;
    }

    /// <summary>Position of the main sound in seconds; writing seeks.</summary>
    public float PositionSeconds
    {
        get => (float)_playback.PositionSeconds;
        set => _playback.PositionSeconds = value;
    }

    private bool IsLive => IsAlive(this) && IsActiveAndEnabled;

    /// <summary>Starts the clip from sample 0 (also when playing or paused); after a stop, from a seek made since.</summary>
    public void Play()
    {
        if (!CanSound(nameof(Play))) return;
        if (_playback.Play() && Clip is not null) _sounds!.RecordStart(Clip, PathOf(), oneShot: false);
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source volume times the scale.</summary>
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1)
    {
        if (clip is null || !CanSound(nameof(PlayOneShot))) return;
        if (_playback.PlayOneShot(clip, volumeScale)) _sounds!.RecordStart(clip, PathOf(), oneShot: true);
    }

    /// <summary>Silences the main sound and every one-shot; the position returns to 0.</summary>
    public void Stop() => _playback.Stop();

    public void Pause() => _playback.Pause();

    /// <summary>Resumes a paused source where it stood.</summary>
    public void Continue()
    {
        if (IsLive) _playback.Continue();
    }

    /// <summary>Takes over another source's settings (volume, loop, pitch, 3-D settings), not its clip or sound.</summary>
    public void CopySettingsFrom(SoundSource other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Volume = other.Volume;
        Loop = other.Loop;
        Pitch = other.Pitch;
        StereoPan = other.StereoPan;
        SpatialBlend = other.SpatialBlend;
        MinDistance = other.MinDistance;
        MaxDistance = other.MaxDistance;
        DopplerLevel = other.DopplerLevel;
        ReverbZoneMix = other.ReverbZoneMix;
        Spread = other.Spread;
        Rolloff = other.Rolloff;
        Spatialize = other.Spatialize;
        SpatializePostEffects = other.SpatializePostEffects;
    }

    protected override void OnCreate()
    {
        _sounds = Engine.Services.GetOrAdd(() => new SoundSystem());
        _sounds.Attach(this, _playback);
    }

    protected override void OnStart()
    {
        if (PlayOnCreation) Play();
    }

    protected override void OnEnabled()
    {
        if (Started && PlayOnCreation) Play();
    }

    protected override void OnDisabled() => _playback.Stop();

    protected override void OnDestroying()
    {
        _sounds?.Detach(this, _playback);
        _sounds = null;
    }

    internal override void ResetForCopy(GameObject newOwner)
    {
        base.ResetForCopy(newOwner);
        var own = new SoundPlayback { Clip = _playback.Clip, Volume = _playback.Volume, Loop = _playback.Loop };
        _playback = own;
        _sounds = null;
    }

    private bool CanSound(string call)
    {
        if (IsLive && _sounds is not null) return true;
        EngineLog.Warning($"{call} on a disabled or inactive sound source '{(IsAlive(this) ? Name : "destroyed")}' is ignored");
        return false;
    }

    private string PathOf()
    {
        var names = new List<string>();
        for (var t = Transform; t is not null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
