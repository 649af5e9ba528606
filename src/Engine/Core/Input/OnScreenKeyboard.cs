namespace SlotKiosk.Engine;

/// <summary>
/// The on-screen keyboard: opened with a text, edited by the player, ended by done or cancel. On the desktop the
/// backend shows a text-entry line that takes the keys while open; headless, the host types into it.
/// </summary>
public sealed class OnScreenKeyboard
{
    private OnScreenKeyboard(string text)
    {
        Text = text;
    }

    public string Text { get; set; }

    public bool Done { get; private set; }

    public bool WasCanceled { get; private set; }

    public bool Active => !Done && !WasCanceled;

    /// <summary>The open keyboard of the current engine, or null.</summary>
    public static OnScreenKeyboard? Current
    {
        get
        {
            EngineCore engine = EngineCore.Current;
            return engine.Services.TryGet(out OnScreenKeyboard? k) && k!.Active ? k : null;
        }
    }

    /// <summary>Opens the keyboard (replacing one still open).</summary>
    public static OnScreenKeyboard Open(string text)
    {
        var keyboard = new OnScreenKeyboard(text ?? "");
        EngineCore.Current.Services.Set(keyboard);
        return keyboard;
    }

    public void Finish() => Done = true;

    public void Cancel() => WasCanceled = true;
}
