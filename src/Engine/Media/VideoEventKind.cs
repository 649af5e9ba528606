namespace SlotKiosk.Engine;

/// <summary>What a file-opening player reports, in the order they happen.</summary>
public enum VideoEventKind
{
    MetaDataReady,
    ReadyToPlay,
    Started,
    FirstFrameReady,
    FinishedPlaying,
    Closing,
    Error,
}
