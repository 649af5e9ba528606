/*
 * Plays, stops, pauses and fades sounds held in a numbered table, through static calls that act on
 * the active set. OnCreate registers the set, completes the table, then builds the name lookup and
 * binds the scene's own sources, in that order. Calls by name turn the name into a number and go
 * on to the overload by number, which finds or makes the sound's AudioSrcClass record. That record
 * carries the target volume and fade flags, shared between the calls and the two fade routines.
 * Starting a new fade or clearing mFadingFlag makes an older routine give up when it next wakes.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A table of named clips, each reached by name or by number. Several sets may exist (one per language, say); the
/// static operations act on the active one and do nothing without it. Sources are made per sound number on first use;
/// fades step every 0.064 s of real time.
/// </summary>
public sealed class SoundsScript : Behaviour
{
    /// <summary>
    /// Serves both as the wait between steps and as the factor that sizes them, so the two must
    /// stay the same value. A fade of 0.64 s from 0 to 1 moves by 0.1 per step.
    /// </summary>
    const float FadeStepSeconds = 0.064f;

    /// <summary>
    /// Makes the set active at creation, replacing whichever set was active before.
    /// </summary>
    public bool DefaultFlag = true;
    /// <summary>The set's own name (not its object's); registered when not empty.</summary>
    public new string Name = "";
    public SystemLanguage Language = SystemLanguage.Unknown;
    public bool DontDestroyOnLoadLevelFlag;
    public bool DestroyObjWithSameNameFlag;
    public float DefaultMasterVolume = 1;
    public List<SoundsScript> EditorSyncFrom = [];
    public int EditorSndNrOffset;
    public int EditorAddSndsStartIndex;
    public SoundSource? DefaultAudioSrc;
    public List<SoundProperties> Sounds = [];
    public SoundClip?[]? SndClips;
    public string[]? SndClipNames;
    public SoundSource?[]? ExtAudioSources;
    public bool[]? SyncSnds;

    /// <summary>
    /// Indexed by sound number, with null for a sound that has no record yet. Its length is
    /// independent of Sounds.Count and may be shorter or longer, so check both before indexing.
    /// </summary>
    AudioSrcClass?[] mAudioSources = new AudioSrcClass?[1];
    /// <summary>
    /// Maps a name to its index in Sounds. It is filled at creation only, and letter case counts.
    /// </summary>
    readonly Dictionary<string, int> mSndClipNames = new(StringComparer.Ordinal);
    float mMasterVolume = 1;

    static readonly PerEngineSlot<SoundsScript, SoundSetRegistry> msRegistry = new(() => new SoundSetRegistry());

    static SoundSetRegistry Registry => msRegistry.Value;

    /// <summary>
    /// A destroyed set counts as no set, so the static calls check this rather than the registry's
    /// own reference.
    /// </summary>
    static SoundsScript? msSingleton => IsAlive(Registry.Active) ? Registry.Active : null;

    /// <summary>The active set, or null.</summary>
    public static SoundsScript? Active => msSingleton;

    // ---- creation and removal ----

    protected override void OnCreate()
    {
        var registry = Registry;
        // A name still held by a destroyed set doesn't block a new one; the entry is overwritten
        // further down.
        if (Name.Length > 0 && registry.ByName.TryGetValue(Name, out var sameName) && IsAlive(sameName))
        {
            if (!DestroyObjWithSameNameFlag)
                throw new InvalidOperationException("SoundsScriptName already exists!");
            // The surviving set takes the active role that this duplicate asked for.
            if (DefaultFlag)
                registry.Active = sameName;
            // The duplicate gives up both keys before it goes, and returns before it builds a
            // table or binds any source.
            Name = "";
            Language = SystemLanguage.Unknown;
            Destroy(this);
            return;
        }
        // Unknown means the set belongs to no language, so several such sets can exist side by
        // side. Other languages allow one live set each.
        if (Language != SystemLanguage.Unknown && registry.ByLanguage.TryGetValue(Language, out var sameLanguage) && IsAlive(sameLanguage))
            throw new InvalidOperationException("SoundsScriptLanguage already exists!");
        if (Name.Length > 0)
            registry.ByName[Name] = this;
        if (Language != SystemLanguage.Unknown)
            registry.ByLanguage[Language] = this;

        // Has to come before the name table and the source binding, because both walk Sounds and
        // would miss the converted entries.
        ConvertOlderArrays();
        mMasterVolume = DefaultMasterVolume;
        if (DefaultFlag)
            registry.Active = this;
        mAudioSources = new AudioSrcClass?[1];
        BuildNameTable();
        BindSceneSources();
        // Only an object without a parent is kept across loads; on a child the flag has no effect
        // here.
        if (DontDestroyOnLoadLevelFlag && Transform.Parent is null)
            GameObject.KeepAcrossLoads();
    }

    protected override void OnDestroying()
    {
        DeleteAllAudioSrc();
        var registry = Registry;
        // A set that failed as a duplicate must leave the live set of that name or language registered.
        if (Name.Length > 0 && registry.ByName.TryGetValue(Name, out var byName) && ReferenceEquals(byName, this))
            registry.ByName.Remove(Name);
        if (registry.ByLanguage.TryGetValue(Language, out var byLanguage) && ReferenceEquals(byLanguage, this))
            registry.ByLanguage.Remove(Language);
        if (ReferenceEquals(registry.Active, this))
        {
            // The paused numbers are indexes into this set's table and mean nothing to the next
            // active set.
            registry.PausedSounds.Clear();
            registry.Active = null;
        }
    }

    // The editor form of the table: parallel arrays, turned into entries once (there is no editor, so at creation).
    void ConvertOlderArrays()
    {
        // SndClips decides how many entries are made. The other arrays may be null or shorter:
        // with 3 clips and 2 names, the third entry gets an empty name. Entries already in Sounds
        // keep their numbers, as the converted ones are appended after them.
        if (SndClips is null)
            return;
        for (int i = 0; i < SndClips.Length; i++)
        {
            Sounds.Add(new SoundProperties
            {
                SndClip = SndClips[i],
                SndName = SndClipNames is not null && i < SndClipNames.Length ? SndClipNames[i] ?? "" : "",
                SyncSndFlag = SyncSnds is not null && i < SyncSnds.Length && SyncSnds[i],
                ExtAudioSource = ExtAudioSources is not null && i < ExtAudioSources.Length ? ExtAudioSources[i] : null,
            });
        }
        // With the arrays dropped, a second call would return at once instead of adding the
        // entries again.
        SndClips = null;
        SndClipNames = null;
        ExtAudioSources = null;
        SyncSnds = null;
    }

    void BuildNameTable()
    {
        for (int i = 0; i < Sounds.Count; i++)
        {
            string name = Sounds[i].SndName;
            if (string.IsNullOrEmpty(name))
                continue;
            // The first entry with a name keeps it. A later one is only logged and can then be
            // reached by its number alone.
            if (!mSndClipNames.TryAdd(name, i))
                EngineLog.Info("Key with name '" + name + "' already exists.");
        }
    }

    void BindSceneSources()
    {
        foreach (var source in GameObject.GetComponents<SoundSource>())
        {
            // A source without a clip must be skipped, since its null would match the first table
            // entry that has no clip either.
            if (source.Clip is null)
                continue;
            int nr = Sounds.FindIndex(s => ReferenceEquals(s.SndClip, source.Clip));
            if (nr >= 0)
                SetAudioSrc(nr, source);
        }
        // Runs after the search by clip, so a source named explicitly in an entry replaces one
        // that was found through its clip.
        for (int i = 0; i < Sounds.Count; i++)
        {
            if (Sounds[i].ExtAudioSource is { } external && IsAlive(external))
                SetAudioSrc(i, external);
        }
    }

    // ---- instance operations ----

    /// <summary>Binds a scene-owned source to a sound number; false for a number outside the table.</summary>
    public bool SetAudioSrc(int sndNr, SoundSource audioSrc)
    {
        if (sndNr < 0 || sndNr >= Sounds.Count)
            return false;
        GrowSlots(sndNr);
        // A source made by the set is destroyed when it is replaced, while a scene-owned one is
        // merely unbound.
        if (mAudioSources[sndNr] is { mUserAudioSourceFlag: false } own && IsAlive(own.mAudioSrc))
            Destroy(own.mAudioSrc);
        // The source's present volume becomes the local volume: 0.5 under a master volume of 0.8
        // gives a target of 0.4. The source itself isn't changed to that until a later Play or
        // volume call.
        mAudioSources[sndNr] = new AudioSrcClass(audioSrc, audioSrc.Volume, true);
        audioSrc.Clip = Sounds[sndNr].SndClip;
        return true;
    }

    /// <summary>The playback record of a number, made (with a source of the set's own) when asked to.</summary>
    public AudioSrcClass? GetAudioSrc(int sndNr, bool addNewFlag)
    {
        if (sndNr < 0 || sndNr >= Sounds.Count)
            return null;
        GrowSlots(sndNr);
        if (mAudioSources[sndNr] is { } record)
            return record;
        // Lets a caller look up a record without creating a source as a side effect.
        if (!addNewFlag)
            return null;
        SoundSource source;
        if (IsAlive(DefaultAudioSrc))
        {
            source = CopyAudioSource(DefaultAudioSrc!, GameObject);
        }
        else
        {
            source = GameObject.AddComponent<SoundSource>();
            source.SpatialBlend = 0;
            source.MinDistance = 10000;
            source.MaxDistance = 0;
        }
        // Keeps the new source from starting by itself, which a copied template might otherwise
        // ask for.
        source.PlayOnCreation = false;
        source.Clip = Sounds[sndNr].SndClip;
        // A local volume of 1 makes the target equal to the master volume until SetVolume is
        // called for this sound.
        record = new AudioSrcClass(source, 1, false);
        mAudioSources[sndNr] = record;
        return record;
    }

    /// <summary>Adds a source to the object with the template's settings.</summary>
    public static SoundSource CopyAudioSource(SoundSource template, GameObject destination)
    {
        var source = destination.AddComponent<SoundSource>();
        source.CopySettingsFrom(template);
        // The template's loop setting is dropped; Play sets Loop from its own argument on each
        // call.
        source.Loop = false;
        return source;
    }

    /// <summary>Stops this set's fades and destroys the sources it made; sources of the scene stay bound.</summary>
    public void DeleteAllAudioSrc()
    {
        // Stopped routines never reach their closing lines, so the fading flags have to be cleared
        // by hand below.
        StopAllRoutines();
        for (int i = 0; i < mAudioSources.Length; i++)
        {
            if (mAudioSources[i] is not { } record)
                continue;
            // Scene-owned records live on, and a flag left set would make SetVolume wait for a
            // fade that no longer exists.
            record.mFadingFlag = false;
            if (record.mUserAudioSourceFlag)
                continue;
            if (IsAlive(record.mAudioSrc))
                Destroy(record.mAudioSrc);
            // With the slot empty, the next Play of this number makes a fresh source.
            mAudioSources[i] = null;
        }
    }

    void GrowSlots(int sndNr)
    {
        // Leaves room for further numbers: number 5 in an array of 1 gives 15 slots. The array can
        // therefore reach past the end of Sounds.
        if (sndNr >= mAudioSources.Length)
            Array.Resize(ref mAudioSources, sndNr + 10);
    }

    /// <summary>
    /// Finds a record without making one, and gives null for a number out of range, a sound without
    /// a record or a destroyed source. Stop, Pause and the queries go through here, so they don't
    /// create sources.
    /// </summary>
    AudioSrcClass? RecordOf(int sndNr) =>
        sndNr >= 0 && sndNr < Sounds.Count && sndNr < mAudioSources.Length && mAudioSources[sndNr] is { } record && IsAlive(record.mAudioSrc)
            ? record
            : null;

    /// <summary>
    /// An unknown or null name gives -1, which fails the range checks later on, so calls by such a
    /// name have no effect.
    /// </summary>
    int NumberOf(string sndName) => sndName is not null && mSndClipNames.TryGetValue(sndName, out int nr) ? nr : -1;

    // ---- playing ----

    public static void Play(string sndName) => Play(sndName, false, false, 0);

    public static void Play(int sndNr) => Play(sndNr, false, false, 0);

    public static void Play(string sndName, bool loopFlag) => Play(sndName, false, loopFlag, 0);

    public static void Play(int sndNr, bool loopFlag) => Play(sndNr, false, loopFlag, 0);

    public static void Play(string sndName, bool multiSndsFlag, bool loopFlag, float fadeInTime)
    {
        if (msSingleton is { } set)
            Play(set.NumberOf(sndName), multiSndsFlag, loopFlag, fadeInTime);
    }

    /// <summary>
    /// Unlike the other operations this one makes the record if it is missing. A number outside the
    /// table gives no record and the call ends quietly.
    /// </summary>
    public static void Play(int sndNr, bool multiSndsFlag, bool loopFlag, float fadeInTime)
    {
        if (msSingleton is not { } set || set.GetAudioSrc(sndNr, true) is not { } record || !IsAlive(record.mAudioSrc))
            return;
        SoundSource source = record.mAudioSrc;
        source.Loop = loopFlag;
        if (multiSndsFlag)
        {
            source.PlayOneShot(set.Sounds[sndNr].SndClip);
        }
        else
        {
            // The position is read before Stop so that it can be put back afterwards. A sound
            // paused at sample 3000 of 9000 goes on from 3000, which ResumeAll relies on.
            int position = source.PositionSamples;
            if (!source.IsPlaying && source.Clip is { } clip && position < clip.SampleCount)
            {
                source.Stop();
                source.PositionSamples = position;
            }
            source.Play();
        }
        if (fadeInTime > 0)
        {
            // The fade's length and flags must be in the record before the routine starts, because
            // it works out its step from them.
            SetUpFade(record, fadeInTime);
            set.StartRoutine(set.FadeInCoR(record));
        }
        else
        {
            // Clearing the flag ends a fade still running at its next step, so it can't move the
            // volume set here.
            record.mFadingFlag = false;
            source.Volume = record.mVolume;
        }
    }

    public static void Stop(string sndName) => Stop(sndName, 0);

    public static void Stop(int sndNr) => Stop(sndNr, 0);

    public static void Stop(string sndName, float fadeOutTime)
    {
        if (msSingleton is { } set)
            Stop(set.NumberOf(sndName), fadeOutTime);
    }

    public static void Stop(int sndNr, float fadeOutTime)
    {
        if (msSingleton is { } set && set.RecordOf(sndNr) is { } record)
            set.StopRecord(record, fadeOutTime);
    }

    public static void StopAll() => StopAll(0);

    public static void StopAll(float fadeOutTime)
    {
        if (msSingleton is not { } set)
            return;
        for (int i = 0; i < set.mAudioSources.Length; i++)
        {
            if (set.RecordOf(i) is { } record)
                set.StopRecord(record, fadeOutTime);
        }
    }

    void StopRecord(AudioSrcClass record, float fadeOutTime)
    {
        if (fadeOutTime > 0)
        {
            // Without pauseAtEnd, the fade-out stops the sound once it is silent.
            SetUpFade(record, fadeOutTime);
            StartRoutine(FadeOutCoR(record));
            return;
        }
        record.mAudioSrc.Stop();
        // A fade still waiting for its next step sees this and quits.
        record.mFadingFlag = false;
    }

    public static void Pause(string sndName) => Pause(sndName, 0);

    public static void Pause(int sndNr) => Pause(sndNr, 0);

    public static void Pause(string sndName, float fadeOutTime)
    {
        if (msSingleton is { } set)
            Pause(set.NumberOf(sndName), fadeOutTime);
    }

    public static void Pause(int sndNr, float fadeOutTime)
    {
        if (msSingleton is { } set && set.RecordOf(sndNr) is { } record)
            set.PauseRecord(record, fadeOutTime);
    }

    void PauseRecord(AudioSrcClass record, float fadeOutTime)
    {
        if (fadeOutTime > 0)
        {
            SetUpFade(record, fadeOutTime, pauseAtEnd: true);
            StartRoutine(FadeOutCoR(record));
            return;
        }
        record.mAudioSrc.Pause();
    }

    public static void PauseAll() => PauseAll(0);

    public static void PauseAll(float fadeOutTime)
    {
        if (msSingleton is not { } set)
            return;
        var paused = Registry.PausedSounds;
        paused.Clear();
        for (int i = 0; i < set.mAudioSources.Length; i++)
        {
            if (set.RecordOf(i) is not { } record)
                continue;
            // A sound already fading towards its stop or pause isn't noted for resuming. One that
            // is only cross-fading to a lower volume is still wanted, so it is noted.
            bool fadingAway = record.mFadingFlag && record.mFadeOutFlag && !record.mCrossFadeFlag;
            if (record.mAudioSrc.IsPlaying && !fadingAway)
                paused.Add(i);
            set.PauseRecord(record, fadeOutTime);
        }
    }

    public static void ResumeAll() => ResumeAll(0);

    public static void ResumeAll(float fadeInTime)
    {
        if (msSingleton is not { } set)
            return;
        var paused = Registry.PausedSounds;
        // Walks a copy, so the loop doesn't depend on the list staying unchanged while sounds are
        // started.
        foreach (int nr in paused.ToList())
        {
            // Passes the source's own loop setting, because Play would otherwise overwrite it with
            // false.
            if (set.RecordOf(nr) is { } record)
                Play(nr, false, record.mAudioSrc.Loop, fadeInTime);
        }
        paused.Clear();
    }

    // ---- queries ----

    public static bool IsPlaying(string sndName) => msSingleton is { } set && IsPlaying(set.NumberOf(sndName));

    public static bool IsPlaying(int sndNr) => msSingleton?.RecordOf(sndNr) is { } record && record.mAudioSrc.IsPlaying;

    public static bool IsPlaying() => GetSndsPlaying().Count > 0;

    public static bool IsLoop(string sndName) => msSingleton is { } set && IsLoop(set.NumberOf(sndName));

    public static bool IsLoop(int sndNr) => msSingleton?.RecordOf(sndNr) is { } record && record.mAudioSrc.Loop;

    public static bool IsFading(string sndName) => msSingleton is { } set && IsFading(set.NumberOf(sndName));

    public static bool IsFading(int sndNr) => msSingleton?.RecordOf(sndNr) is { } record && record.mFadingFlag;

    public static bool IsFading()
    {
        if (msSingleton is not { } set)
            return false;
        for (int i = 0; i < set.mAudioSources.Length; i++)
        {
            if (set.RecordOf(i) is { mFadingFlag: true })
                return true;
        }
        return false;
    }

    /// <summary>The numbers of the sounds playing, ascending.</summary>
    public static List<int> GetSndsPlaying()
    {
        // The list is new on each call, so the caller may change it.
        var playing = new List<int>();
        if (msSingleton is not { } set)
            return playing;
        for (int i = 0; i < set.mAudioSources.Length; i++)
        {
            if (set.RecordOf(i) is { } record && record.mAudioSrc.IsPlaying)
                playing.Add(i);
        }
        return playing;
    }

    public static int GetSndNr(string sndName) => msSingleton is { } set ? set.NumberOf(sndName) : -1;

    public static string GetNameBySndNr(int sndNr) =>
        msSingleton is { } set && sndNr >= 0 && sndNr < set.Sounds.Count ? set.Sounds[sndNr].SndName ?? "" : "";

    public static float GetClipLength(string sndName) => msSingleton is { } set ? GetClipLength(set.NumberOf(sndName)) : 0;

    /// <summary>
    /// Gives 0 when there is no active set, the number is outside the table or the entry has no
    /// clip; the caller can't tell these apart.
    /// </summary>
    public static float GetClipLength(int sndNr) =>
        msSingleton is { } set && sndNr >= 0 && sndNr < set.Sounds.Count && set.Sounds[sndNr].SndClip is { } clip ? clip.Length : 0;

    // ---- volumes ----

    public static float MasterVolume
    {
        get => msSingleton?.mMasterVolume ?? 1;
        set => SetMasterVolume(value, 0);
    }

    public static void SetMasterVolume(float volume, float crossFadeTime)
    {
        if (msSingleton is not { } set)
            return;
        // Has to be stored before the loop, since SetVolume multiplies each local volume by it. A
        // record at 0.5 goes from 0.5 to 0.4 when the master volume drops from 1 to 0.8.
        set.mMasterVolume = volume;
        for (int i = 0; i < set.mAudioSources.Length; i++)
        {
            if (set.RecordOf(i) is { } record)
                SetVolume(i, record.mLocalVolume, crossFadeTime);
        }
    }

    public static void SetVolume(string sndName, float volume) => SetVolume(sndName, volume, 0);

    public static void SetVolume(int sndNr, float volume) => SetVolume(sndNr, volume, 0);

    public static void SetVolume(string sndName, float volume, float crossFadeTime)
    {
        if (msSingleton is { } set)
            SetVolume(set.NumberOf(sndName), volume, crossFadeTime);
    }

    public static void SetVolume(int sndNr, float volume, float crossFadeTime)
    {
        if (msSingleton is not { } set || set.RecordOf(sndNr) is not { } record)
            return;
        // Play and both fades aim at this product; the local volume is kept apart so that a later
        // change of master volume can be worked out from it.
        record.mVolume = set.mMasterVolume * volume;
        record.mLocalVolume = volume;
        if (crossFadeTime > 0)
        {
            SetUpFade(record, crossFadeTime, crossFade: true);
            // The present volume picks the direction: from 0.2 to a target of 0.8 it fades in,
            // from 0.8 to 0.2 it fades out. Equal volumes take the fade-out, which ends on its
            // first pass.
            set.StartRoutine(record.mAudioSrc.Volume < record.mVolume ? set.FadeInCoR(record) : set.FadeOutCoR(record));
        }
        // While a fade is marked as running the volume is left to it, as the fade ends on mVolume
        // itself.
        if (!record.mFadingFlag)
            record.mAudioSrc.Volume = record.mVolume;
    }

    /// <summary>
    /// Readies a fade of <paramref name="seconds"/>: a cross-fade to the record's new volume, or a fade in or out
    /// that pauses the sound at its end where asked (else a fade out stops it).
    /// </summary>
    static void SetUpFade(AudioSrcClass record, float seconds, bool pauseAtEnd = false, bool crossFade = false)
    {
        // All three values are written each time, so nothing from the record's previous fade
        // carries over.
        record.mFadeTime = seconds;
        record.mFadePauseFlag = pauseAtEnd;
        record.mCrossFadeFlag = crossFade;
    }

    public static float GetVolume(string sndName) => msSingleton is { } set ? GetVolume(set.NumberOf(sndName)) : 1;

    public static float GetVolume(int sndNr)
    {
        if (msSingleton is not { } set)
            return 1;
        // This is the local volume, without the master volume or a running fade. A sound that has
        // no live record yet gives 0, even if it is in the table.
        return set.RecordOf(sndNr)?.mLocalVolume ?? 0;
    }

    // ---- table and sources ----

    /// <summary>Appends an entry reached by its number only (its name is not entered in the name table).</summary>
    public static int AddSndClip(string sndName, SoundClip sndClip)
    {
        if (msSingleton is not { } set)
            return -1;
        set.Sounds.Add(new SoundProperties { SndName = sndName ?? "", SndClip = sndClip });
        // The new entry's index is its number; its slot in mAudioSources is added when first
        // needed.
        return set.Sounds.Count - 1;
    }

    public static void SetAudioSource(string sndName, SoundSource audioSrc)
    {
        if (msSingleton is { } set)
            SetAudioSource(set.NumberOf(sndName), audioSrc);
    }

    public static void SetAudioSource(int sndNr, SoundSource audioSrc) => msSingleton?.SetAudioSrc(sndNr, audioSrc);

    public static bool SetActiveSoundsScript(string name, bool deleteAllAudioSrcFlag)
    {
        var registry = Registry;
        return name is not null && registry.ByName.TryGetValue(name, out var found) && Activate(found, deleteAllAudioSrcFlag);
    }

    public static bool SetActiveSoundsScript(SystemLanguage language, bool deleteAllAudioSrcFlag) =>
        Registry.ByLanguage.TryGetValue(language, out var found) && Activate(found, deleteAllAudioSrcFlag);

    static bool Activate(SoundsScript found, bool deleteAllAudioSrcFlag)
    {
        if (!IsAlive(found))
            return false;
        var registry = Registry;
        // Choosing the set that is already active succeeds without deleting its sources or
        // forgetting its paused sounds.
        if (ReferenceEquals(msSingleton, found))
            return true;
        // Must run before Active is replaced, as the set being left is found through it. Without
        // the flag, that set's sources are left as they are.
        if (deleteAllAudioSrcFlag && msSingleton is { } previous)
            previous.DeleteAllAudioSrc();
        registry.PausedSounds.Clear();
        registry.Active = found;
        return true;
    }

    // ---- fades ----

    public IEnumerator FadeInCoR(AudioSrcClass record)
    {
        // Takes over the record: an older fade of the same sound finds a different id when it
        // wakes and leaves.
        uint id = ++record.mFadeCoRId;
        SoundSource source = record.mAudioSrc;
        // Starts from silence only if no other fade is running, so a fade-in that interrupts a
        // fade-out goes on from the volume reached. A cross-fade also keeps the present volume.
        if (!record.mFadingFlag && !record.mCrossFadeFlag)
            source.Volume = 0;
        record.mFadingFlag = true;
        record.mFadeOutFlag = false;
        // The distance is shared out over the fade time: from 0 to 0.8 in 0.64 s gives 0.08 per
        // step.
        float step = (record.mVolume - source.Volume) * FadeStepSeconds / record.mFadeTime;
        while (true)
        {
            if (!IsAlive(source) || !source.IsPlaying)
                break;
            float volume = source.Volume + step;
            // Lands exactly on the target instead of passing it. A step of 0 or less means the
            // volume is already there or above, and would otherwise loop without getting closer.
            if (volume >= record.mVolume || step <= 0)
            {
                source.Volume = record.mVolume;
                break;
            }
            source.Volume = volume;
            yield return new WaitRealSeconds(FadeStepSeconds);
            // Leaves without touching mFadingFlag, which may by now belong to a newer fade.
            if (record.mFadeCoRId != id || !record.mFadingFlag)
                yield break;
        }
        record.mFadingFlag = false;
    }

    public IEnumerator FadeOutCoR(AudioSrcClass record)
    {
        uint id = ++record.mFadeCoRId;
        SoundSource source = record.mAudioSrc;
        record.mFadingFlag = true;
        record.mFadeOutFlag = true;
        // Kept in a local so that the kind of fade stays fixed for this routine. The target volume
        // is still read from the record, so a change during a cross-fade counts.
        bool crossFade = record.mCrossFadeFlag;
        float end = crossFade ? record.mVolume : 0;
        // A plain fade-out heads for 0: from 1 in 1.28 s it drops 0.05 per step. A cross-fade
        // covers only the distance to the new target.
        float step = (source.Volume - end) * FadeStepSeconds / record.mFadeTime;
        while (IsAlive(source) && source.Volume > 0 && source.IsPlaying)
        {
            source.Volume -= step;
            // A cross-fade stops at its target and leaves the sound playing.
            if (crossFade && source.Volume <= record.mVolume)
            {
                source.Volume = record.mVolume;
                break;
            }
            if (step <= 0)
                break;
            yield return new WaitRealSeconds(FadeStepSeconds);
            if (record.mFadeCoRId != id || !record.mFadingFlag)
                yield break;
        }
        // Also reached when the sound ended by itself before the fade did. A cross-fade skips this
        // part, since its sound is meant to go on.
        if (!crossFade && IsAlive(source))
        {
            if (record.mFadePauseFlag)
                source.Pause();
            else
                source.Stop();
            // Put back only after the pause or stop; done earlier, the sound would jump to its
            // normal volume while still playing.
            source.Volume = record.mVolume;
        }
        record.mFadingFlag = false;
    }
}
