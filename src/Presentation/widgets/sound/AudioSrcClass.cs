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
    {
        mAudioSrc = audioSrc;
        mLocalVolume = localVolume;
        mUserAudioSourceFlag = userAudioSourceFlag;
        mVolume = SoundsScript.MasterVolume * localVolume;
    }
}
