namespace SlotKiosk.Presentation.Frontend;

/// <summary>Optional scene component that tells subscribers whenever a reel starts its spin.</summary>
public sealed class ReelEventManagerScript : BaseSingletonScript<ReelEventManagerScript>
{
    public delegate void OnPlayEventHandler(BaseReelScript reel);

    OnPlayEventHandler? mOnPlayEvent;

    /// <summary>Handlers live on the registered instance: added while there is none, they are lost.</summary>
    public static event OnPlayEventHandler OnPlay
    {
        add
        {
            if (Registered is { } manager)
                manager.mOnPlayEvent += value;
        }
        remove
        {
            if (Registered is { } manager)
                manager.mOnPlayEvent -= value;
        }
    }

    public static void InvokeOnPlay(BaseReelScript reel) => Registered?.mOnPlayEvent?.Invoke(reel);

    protected override void OnDestroying()
    {
        mOnPlayEvent = null;
        base.OnDestroying();
    }

    static ReelEventManagerScript? Registered => IsAlive(Instance) ? Instance : null;
}
