namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Base of a component a scene holds exactly once: the first made registers, a second fails with
/// "&lt;type&gt; is a Singleton" (two are a fault of the scene's build), and a destroyed one is forgotten.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>
{
    private static T? msRegistered;

    static SceneSingleton() => StaticResets.Register(() => msRegistered = null);

    /// <summary>The registered instance, or null once its destruction hook has run.</summary>
    protected static T? Registered => msRegistered;

    /// <summary>The registered instance while it is alive, or null.</summary>
    protected static T? Live => IsAlive(msRegistered) ? msRegistered : null;

    protected override void OnCreate()
    {
        if (Live is not null && Live != this)
        {
            throw new InvalidOperationException(typeof(T).Name + " is a Singleton");
        }
        msRegistered = (T)this;
    }

    protected override void OnDestroying()
    {
        if (msRegistered == this)
        {
            msRegistered = null;
        }
    }
}
