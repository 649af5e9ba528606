namespace SlotKiosk.Engine;

/// <summary>An engine part told when the app pauses or resumes (after the behaviours' pause hooks).</summary>
public interface IPauseListener
{
    void OnPause(bool paused);
}
