namespace zyq.server.gamingbase.model.betting.win.extension;

/// <summary>An extension that only informs the presentation; booking it does nothing.</summary>
[Serializable]
public class SimpleWinExtension : WinExtension
{
    public SimpleWinExtension()
    {
    }

    public SimpleWinExtension(WinExtensionKey key, Dictionary<string, object> parameters) : base(key, parameters)
    {
    }

    public override void book(MainGame mainGame)
    {
    }
}
