namespace SlotKiosk.Presentation.Widgets;

/// <summary>Playback record of one sound number: its source, volumes and the state of the fade running on it.</summary>
public sealed class AudioSrcClass
{
    public SoundSource mAudioSrc;
    public float mVolume;
    public float mLocalVolume;
    public bool mUserAudioSourceFlag;
    public uint mFadeCoRId;
    public bool mFadingFlag;
    public bool mFadeOutFlag;
    public bool mFadePauseFlag;
    public float mFadeTime;
    public bool mCrossFadeFlag;

    public AudioSrcClass(SoundSource audioSrc, float localVolume, bool userAudioSourceFlag)
        : this(audioSrc, localVolume, userAudioSourceFlag, SoundsScript.MasterVolume)
    {
    }

    /// <summary>A record of a sound table with a master volume of its own.</summary>
    public AudioSrcClass(SoundSource audioSrc, float localVolume, bool userAudioSourceFlag, float masterVolume)
    {
        mAudioSrc = audioSrc;
        mLocalVolume = localVolume;
        mUserAudioSourceFlag = userAudioSourceFlag;
        mVolume = masterVolume * localVolume;
    }
}
