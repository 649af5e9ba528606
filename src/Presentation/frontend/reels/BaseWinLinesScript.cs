namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Base of a game's win-lines script: a scene holds one, and a second fails its creation. The game's class-wide
/// operations reach the scene's instance through <see cref="Instance"/>, null while there is none.
/// </summary>
public abstract class BaseWinLinesScript<T> : Behaviour where T : BaseWinLinesScript<T>
{
    private static T? msSingleton;

    static BaseWinLinesScript() => StaticResets.Register(() => msSingleton = null);

    public static T? Instance => IsAlive(msSingleton) ? msSingleton : null;

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("WinLinesScript is a Singleton");
        }
        msSingleton = (T)this;
    }

    protected override void OnDestroying()
    {
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }
}
