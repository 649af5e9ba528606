namespace zyq.server.gamingbase.model.betting.win.extension;

/// <summary>A keyed side effect of a win that is booked on the main game after the spin.</summary>
[Serializable]
public abstract class WinExtension
{
    [NonSerialized]
    private WinExtensionKey? key;

    protected Dictionary<string, object> parameters;

    protected WinExtension()
    {
        parameters = new Dictionary<string, object>();
    }

    protected WinExtension(WinExtensionKey key, Dictionary<string, object> parameters)
    {
        this.key = key;
        this.parameters = parameters;
    }

    public virtual WinExtensionKey? Key => key;

    /// <summary>Read back from a saved game the key is gone and this reads null.</summary>
    public virtual string? KeyAsString
    {
        get => key?.Name;
        set => key = value == null ? null : WinExtensionKey.build(value);
    }

    public abstract void book(MainGame mainGame);

    public Dictionary<string, object> getParameters() => parameters;

    public override string ToString() =>
        GetType().Name + "{key=" + key + ", parameters={"
        + string.Join(", ", parameters.Select(entry => entry.Key + "=" + entry.Value)) + "}}";
}
