namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A scene's one table of sound numbers (its fields are the numbers): the first made is the table, a second fails
/// with "&lt;type&gt; is a Singleton", and a destroyed table is forgotten.
/// </summary>
public abstract class SoundNumberTable<T> : Behaviour where T : SoundNumberTable<T>
{
    private static T? msThis;

    static SoundNumberTable() => StaticResets.Register(() => msThis = null);

    /// <summary>The scene's table, or null.</summary>
    public static T? This => IsAlive(msThis) ? msThis : null;

    protected override void OnCreate()
    {
        if (This is not null && This != this)
        {
            throw new InvalidOperationException(typeof(T).Name + " is a Singleton");
        }
        msThis = (T)this;
    }

    protected override void OnDestroying()
    {
        if (msThis == this)
        {
            msThis = null;
        }
    }
}
