/*
 * Plays a scene's numbered clips through one audio entry per number, reachable from anywhere by
 * number or name. The static methods turn a name into a number, find the active set and work on
 * that number's entry; Play creates a missing entry, while the stop, pause and volume calls only
 * look it up. OnCreate enters a set in the name and language tables and may make it the active
 * one, and SetActiveSoundsScript switches between sets. Fades run as routines on the set and share
 * the entry's fade id and fading flag with the direct calls, which is how an outdated fade learns
 * to give up.
 */
using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace murnival;

/// <summary>
/// The scene's sound table: clips by number and by name, played through sources made on first use, with a master
/// volume, a volume per sound, loops, overlapping one-shots and fades in steps of 0.1 s. The class-wide operations
/// act on the active set and do nothing without one.
/// </summary>
public sealed class MrnvSoundsScript : Behaviour
{
    private const float FadeStepSeconds = 0.1f;

    public bool DefaultFlag = true;
    public new string Name = "";
    public SystemLanguage Language = SystemLanguage.Unknown;
    public bool DontDestroyOnLoadLevelFlag;
    public float DefaultMasterVolume = 1;
    public SoundClip?[] SndClips = [];
    public string?[] SndClipNames = [];
    public SoundSource?[] ExtAudioSources = [];

    /// <summary>
    /// Holds the living sets that have a name, active or not, so that one can be chosen later; the
    /// table below does the same by language.
    /// </summary>
    private static readonly SortedDictionary<string, MrnvSoundsScript> msSoundsScriptNameList = new(StringComparer.Ordinal);
    private static readonly SortedDictionary<SystemLanguage, MrnvSoundsScript> msSoundsScriptLanguageList = [];
    private static MrnvSoundsScript? msSingleton;

    /// <summary>
    /// Indexed by sound number, with null for a sound that has no source yet. Its length is
    /// independent of SndClips, so call Grow before indexing by a sound number.
    /// </summary>
    private AudioSrcClass?[] mAudioSources = [];

    /// <summary>The active set's master volume, which a new sound's volume starts from; 1 without a set.</summary>
    private static float MasterVolumeNow => IsAlive(msSingleton) ? msSingleton!.mMasterVolume : 1;
    private readonly SortedDictionary<string, int> mSndClipNames = new(StringComparer.Ordinal);
    private float mMasterVolume = 1;
    /// <summary>
    /// Stays false when OnCreate rejects the set, so that destroying it leaves the shared tables
    /// alone.
    /// </summary>
    private bool mRegistered;

    static MrnvSoundsScript() => StaticResets.Register(() =>
    {
        msSoundsScriptNameList.Clear();
        msSoundsScriptLanguageList.Clear();
        msSingleton = null;
    });

    private static MrnvSoundsScript? Active => IsAlive(msSingleton) ? msSingleton : null;

    public static void Play(string sndName) => Play(sndName, false, false, 0);

    public static void Play(string sndName, bool loopFlag) => Play(sndName, false, loopFlag, 0);

    public static void Play(string sndName, bool multiSndsFlag, bool loopFlag, float fadeInTime)
    {
        // An unknown name gives -1 and is passed over silently.
        int nr = GetSndNr(sndName);
        if (nr >= 0)
            Play(nr, multiSndsFlag, loopFlag, fadeInTime);
    }

    public static void Play(int sndNr) => Play(sndNr, false, false, 0);

    public static void Play(int sndNr, bool loopFlag) => Play(sndNr, false, loopFlag, 0);

    public static void Play(int sndNr, bool multiSndsFlag, bool loopFlag, float fadeInTime)
    {
        if (Active?.GetAudioSrc(sndNr, true) is not { } entry)
            return;
        SoundSource source = entry.mAudioSrc;
        source.Loop = loopFlag;
        // A one-shot sounds on top of what the source is already playing; the plain Play starts
        // the source's clip anew.
        if (multiSndsFlag)
            source.PlayOneShot(source.Clip);
        else
            source.Play();
        if (fadeInTime > 0)
        {
            // The source has to be playing before the fade starts, because FadeInCoR's loop ends
            // as soon as it finds the source silent.
            entry.mFadePauseFlag = false;
            entry.mFadeTime = fadeInTime;
            Active!.StartRoutine(nameof(FadeInCoR), entry);
        }
        else
        {
            // Clearing the flag makes a fade still running on this entry leave at its next step,
            // so it cannot change the full volume set here.
            entry.mFadingFlag = false;
            source.Volume = entry.mVolume;
        }
    }

    public static void Stop(string sndName) => Stop(sndName, 0);

    public static void Stop(string sndName, float fadeOutTime) => Stop(GetSndNr(sndName), fadeOutTime);

    public static void Stop(int sndNr) => Stop(sndNr, 0);

    public static void Stop(int sndNr, float fadeOutTime) => Halt(sndNr, fadeOutTime, pause: false);

    public static void StopAll() => StopAll(0);

    public static void StopAll(float fadeOutTime)
    {
        // Asks for the active set again on each turn and so ends if it goes away. Numbers without
        // a source are passed over by Stop.
        for (int n = 0; Active is { } set && n < set.mAudioSources.Length; n++)
            Stop(n, fadeOutTime);
    }

    public static void Pause(string sndName) => Pause(sndName, 0);

    public static void Pause(string sndName, float fadeOutTime) => Pause(GetSndNr(sndName), fadeOutTime);

    public static void Pause(int sndNr) => Pause(sndNr, 0);

    public static void Pause(int sndNr, float fadeOutTime) => Halt(sndNr, fadeOutTime, pause: true);

    public static void PauseAll() => PauseAll(0);

    public static void PauseAll(float fadeOutTime)
    {
        for (int n = 0; Active is { } set && n < set.mAudioSources.Length; n++)
            Pause(n, fadeOutTime);
    }

    public static bool IsPlaying(string sndName) => IsPlaying(GetSndNr(sndName));

    /// <summary>
    /// Looks the entry up without creating one, so a sound that has no source yet counts as not
    /// playing.
    /// </summary>
    public static bool IsPlaying(int sndNr) => Active?.GetAudioSrc(sndNr, false) is { } entry && entry.mAudioSrc.IsPlaying;

    public static float MasterVolume
    {
        get => Active?.mMasterVolume ?? 1;
        set
        {
            if (Active is not { } set)
                return;
            set.mMasterVolume = value;
            for (int n = 0; n < set.mAudioSources.Length; n++)
            {
                // Hands over the sound's own volume, not the effective one, so repeated changes of
                // the master do not multiply up.
                if (set.mAudioSources[n] is { } entry)
                    SetVolume(n, entry.mLocalVolume);
            }
        }
    }

    public static void SetVolume(string sndName, float volume) => SetVolume(GetSndNr(sndName), volume);

    public static void SetVolume(int sndNr, float volume)
    {
        // Needs an existing entry: for a sound without a source the call has no effect.
        if (Active?.GetAudioSrc(sndNr, false) is not { } entry)
            return;
        // The effective volume is master times own volume: a master of 0.5 and a sound at 0.8 give
        // 0.4.
        entry.mVolume = Active!.mMasterVolume * volume;
        entry.mLocalVolume = volume;
        // During a fade the source is left to the routine, which compares with mVolume on each
        // step and sets it at the end.
        if (!entry.mFadingFlag)
            entry.mAudioSrc.Volume = entry.mVolume;
    }

    public static float GetVolume(string sndName) => Active is null ? 1 : GetVolume(GetSndNr(sndName));

    public static float GetVolume(int sndNr)
    {
        // Gives 1 without an active set, 0 for a sound without an entry, and otherwise the sound's
        // own volume before the master is applied.
        if (Active is not { } set)
            return 1;
        return set.GetAudioSrc(sndNr, false)?.mLocalVolume ?? 0;
    }

    public static float GetClipLength(string sndName) => GetClipLength(GetSndNr(sndName));

    public static float GetClipLength(int sndNr) =>
        Active is { } set && sndNr >= 0 && sndNr < set.SndClips.Length ? set.SndClips[sndNr]?.Length ?? 0 : 0;

    /// <summary>
    /// Gives -1 for a null or unknown name or without an active set; the methods that take a number
    /// treat -1 as no sound.
    /// </summary>
    public static int GetSndNr(string sndName) =>
        Active is { } set && set.mSndClipNames.TryGetValue(sndName ?? "", out int nr) ? nr : -1;

    /// <summary>Appends a sound to the active set; it is reached by its number (names are read at creation only).</summary>
    public static int AddSndClip(string sndName, SoundClip clip)
    {
        if (Active is not { } set)
            return -1;
        // The old length becomes the new number: with clips 0 to 4 the added one is 5. The caller
        // should keep it, since GetSndNr does not find the new name.
        int nr = set.SndClips.Length;
        Array.Resize(ref set.SndClips, nr + 1);
        Array.Resize(ref set.SndClipNames, nr + 1);
        set.SndClips[nr] = clip;
        set.SndClipNames[nr] = sndName;
        return nr;
    }

    public static void SetAudioSource(string sndName, SoundSource source) => SetAudioSource(GetSndNr(sndName), source);

    public static void SetAudioSource(int sndNr, SoundSource source) => Active?.SetAudioSrc(sndNr, source);

    public static bool SetActiveSoundsScript(string name) =>
        msSoundsScriptNameList.TryGetValue(name, out MrnvSoundsScript? set) && Activate(set);

    public static bool SetActiveSoundsScript(SystemLanguage language) =>
        msSoundsScriptLanguageList.TryGetValue(language, out MrnvSoundsScript? set) && Activate(set);

    /// <summary>
    /// Returns true even if the set was active already, so the callers report false only for an
    /// unknown name or language.
    /// </summary>
    private static bool Activate(MrnvSoundsScript set)
    {
        if (!ReferenceEquals(set, Active))
        {
            // The old set's own sources are stopped and removed before the switch, since
            // afterwards the static calls no longer reach them.
            Active?.DeleteAllAudioSrc();
            msSingleton = set;
        }
        return true;
    }

    private static void Halt(int sndNr, float fadeOutTime, bool pause)
    {
        if (Active?.GetAudioSrc(sndNr, false) is not { } entry)
            return;
        if (fadeOutTime > 0)
        {
            // The source is halted only when the fade is over; this flag tells the routine whether
            // to pause or to stop then.
            entry.mFadePauseFlag = pause;
            entry.mFadeTime = fadeOutTime;
            Active!.StartRoutine(nameof(FadeOutCoR), entry);
        }
        else if (pause)
        {
            entry.mAudioSrc.Pause();
        }
        else
        {
            entry.mAudioSrc.Stop();
            // Makes a running fade leave at its next step. The volume it had reached does not
            // matter, as the next Play sets a new starting point.
            entry.mFadingFlag = false;
        }
    }

    protected override void OnCreate()
    {
        // Both checks come before any entry is made, so a set rejected for a duplicate name or
        // language leaves the tables unchanged.
        if (Name.Length > 0 && msSoundsScriptNameList.ContainsKey(Name))
            throw new InvalidOperationException("SoundsScriptName already exists!");
        if (Language != SystemLanguage.Unknown && msSoundsScriptLanguageList.ContainsKey(Language))
            throw new InvalidOperationException("SoundsScriptLanguage already exists!");
        mMasterVolume = DefaultMasterVolume;
        if (Name.Length > 0)
            msSoundsScriptNameList[Name] = this;
        if (Language != SystemLanguage.Unknown)
            msSoundsScriptLanguageList[Language] = this;
        mRegistered = true;
        // The default set created last becomes the active one.
        if (DefaultFlag)
            msSingleton = this;
        mAudioSources = new AudioSrcClass?[1];
        for (int i = 0; i < SndClipNames.Length; i++)
        {
            // A name stands for its position in the array. Add throws on a repeated name, so names
            // must be unique within a set; empty ones are skipped and reachable by number only.
            if (!string.IsNullOrEmpty(SndClipNames[i]))
                mSndClipNames.Add(SndClipNames[i]!, i);
        }
        // Takes over sources already on the object by matching their clip. A clip listed under two
        // numbers binds the same source to both.
        foreach (SoundSource source in GetComponents<SoundSource>())
        {
            for (int nr = 0; nr < SndClips.Length; nr++)
            {
                if (source.Clip is not null && ReferenceEquals(SndClips[nr], source.Clip))
                    SetAudioSrc(nr, source);
            }
        }
        int bindable = Math.Min(ExtAudioSources.Length, Math.Min(SndClips.Length, mAudioSources.Length));
        for (int i = 0; i < bindable; i++)
        {
            if (IsAlive(ExtAudioSources[i]))
                SetAudioSrc(i, ExtAudioSources[i]!);
        }
        if (DontDestroyOnLoadLevelFlag)
            GameObject.KeepAcrossLoads();
    }

    protected override void OnDestroying()
    {
        if (!mRegistered)
            return;
        // The identity check removes the entry only if it belongs to this set and not to another
        // one under the same name.
        if (Name.Length > 0 && msSoundsScriptNameList.TryGetValue(Name, out MrnvSoundsScript? byName) && ReferenceEquals(byName, this))
            msSoundsScriptNameList.Remove(Name);
        if (msSoundsScriptLanguageList.TryGetValue(Language, out MrnvSoundsScript? byLanguage) && ReferenceEquals(byLanguage, this))
            msSoundsScriptLanguageList.Remove(Language);
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }

    private bool SetAudioSrc(int sndNr, SoundSource source)
    {
        if (sndNr < 0 || sndNr >= SndClips.Length)
            return false;
        Grow(sndNr);
        // A source the set made itself is destroyed when it is replaced; one supplied from outside
        // is only let go.
        if (mAudioSources[sndNr] is { mUserAudioSourceFlag: false } own)
            Destroy(own.mAudioSrc);
        mAudioSources[sndNr] = new AudioSrcClass(source, source.Volume, true, MasterVolumeNow);
        // The bound source keeps its settings but plays the table's clip from now on.
        source.Clip = SndClips[sndNr];
        return true;
    }

    private AudioSrcClass? GetAudioSrc(int sndNr, bool addNewFlag)
    {
        if (sndNr < 0 || sndNr >= SndClips.Length)
            return null;
        Grow(sndNr);
        // Callers that only look get null for an empty slot; only with addNewFlag does the code
        // below create a source.
        if (mAudioSources[sndNr] is { } entry || !addNewFlag)
            return mAudioSources[sndNr];
        SoundSource source = GameObject.AddComponent<SoundSource>();
        source.Clip = SndClips[sndNr];
        source.PlayOnCreation = false;
        entry = new AudioSrcClass(source, 1, false, MasterVolumeNow);
        mAudioSources[sndNr] = entry;
        return entry;
    }

    private void Grow(int sndNr)
    {
        // Leaves room for the following numbers: number 12 with one slot resizes to 22, so 13 to
        // 21 need no further copy.
        if (sndNr >= mAudioSources.Length)
            Array.Resize(ref mAudioSources, sndNr + 10);
    }

    private void DeleteAllAudioSrc()
    {
        // Fades are stopped first, because they would go on working with sources destroyed below.
        StopAllRoutines();
        for (int n = 0; n < mAudioSources.Length; n++)
        {
            // Sources supplied from outside are neither stopped nor destroyed and keep their slot.
            if (mAudioSources[n] is not { mUserAudioSourceFlag: false } own)
                continue;
            own.mAudioSrc.Stop();
            Destroy(own.mAudioSrc);
            mAudioSources[n] = null;
        }
    }

    /// <summary>Raises the volume to the effective one in ten steps a second, the first step at once.</summary>
    public IEnumerator FadeInCoR(AudioSrcClass entry)
    {
        // The newest fade of an entry owns the id; an older routine sees a different number after
        // its wait and leaves.
        uint id = ++entry.mFadeCoRId;
        SoundSource source = entry.mAudioSrc;
        // Starts from silence only if no fade is under way. If a fade-out is interrupted, the
        // volume rises from where it stands, without a jump.
        if (!entry.mFadingFlag)
        {
            source.Volume = 0;
            entry.mFadingFlag = true;
        }
        // An effective volume of 0.8 over 2 s gives steps of 0.04, about twenty of them a tenth of
        // a second apart.
        float step = entry.mVolume * FadeStepSeconds / entry.mFadeTime;
        while (source.Volume < entry.mVolume && source.IsPlaying)
        {
            source.Volume += step;
            yield return new WaitSeconds(FadeStepSeconds);
            if (entry.mFadeCoRId != id || !entry.mFadingFlag)
                yield break;
        }
        // Also reached when the sound ends early; it evens out a last step that went past the
        // target.
        source.Volume = entry.mVolume;
        entry.mFadingFlag = false;
    }

    /// <summary>Lowers the volume to 0 in ten steps a second, then stops or pauses and restores the volume.</summary>
    public IEnumerator FadeOutCoR(AudioSrcClass entry)
    {
        uint id = ++entry.mFadeCoRId;
        SoundSource source = entry.mAudioSrc;
        entry.mFadingFlag = true;
        // The step is measured from the full volume, not the present one, so a fade-out that
        // starts at half volume takes about half the time.
        float step = entry.mVolume * FadeStepSeconds / entry.mFadeTime;
        while (source.Volume > 0 && source.IsPlaying)
        {
            source.Volume -= step;
            yield return new WaitSeconds(FadeStepSeconds);
            // Leaves without halting the source or touching the volume, which now belong to the
            // call that took over.
            if (entry.mFadeCoRId != id || !entry.mFadingFlag)
                yield break;
        }
        if (entry.mFadePauseFlag)
            source.Pause();
        else
            source.Stop();
        // Restored only after the source has been halted, so the jump back to full volume is not
        // heard and a later resume has its proper level.
        source.Volume = entry.mVolume;
        entry.mFadingFlag = false;
    }
}
