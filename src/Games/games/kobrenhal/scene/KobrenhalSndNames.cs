namespace SlotKiosk.Games.Kobrenhal;

/// <summary>The scene's single marker of its sound names.</summary>
public sealed class KobrenhalSndNames : Behaviour
{
    private static KobrenhalSndNames? msSingleton;

    static KobrenhalSndNames() => StaticResets.Register(() => msSingleton = null);

    public static KobrenhalSndNames? This => IsAlive(msSingleton) ? msSingleton : null;

    protected override void OnCreate()
    {
        if (IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("KobrenhalSndNames is a Singleton");
        }
        msSingleton = this;
    }

    protected override void OnDestroying()
    {
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }
}
