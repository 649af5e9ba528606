namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A scene's one table of sound numbers (its fields are the numbers): the first made is the table, a second fails
/// with "&lt;type&gt; is a Singleton", and a destroyed table is forgotten.
/// </summary>
public abstract class SoundNumberTable<T> : SceneSingleton<T> where T : SoundNumberTable<T>
{
    /// <summary>The scene's table, or null.</summary>
    public static T? This => Live;
}
