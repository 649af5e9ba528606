/*
 * Identifies the kind of a win extension by exact class and ordinal name, so build("FREE_GAME")
 * equals FREE_GAME although it is another object; compare keys with Equals, not by reference.
 */
namespace zyq.server.gamingbase.model.betting.win.extension;

/// <summary>What kind of side effect a win extension is; compared by class and name.</summary>
[Serializable]
public class WinExtensionKey
{
    public static readonly WinExtensionKey FREE_GAME = new("FREE_GAME");
    public static readonly WinExtensionKey LINE_MULTIPLIER = new("LINE_MULTIPLIER");
    public static readonly WinExtensionKey ADD_ON_GAME = new("ADD_ON_GAME");

    private string? keyName;

    protected WinExtensionKey(string? keyName)
    {
        this.keyName = keyName;
    }

    public static WinExtensionKey build(string keyName) => new(keyName);

    public override bool Equals(object? obj) =>
        obj != null && obj.GetType() == GetType() && string.Equals(((WinExtensionKey)obj).keyName, keyName,
            StringComparison.Ordinal);

    /// <summary>
    /// Hashes the name as Equals compares it, so equal keys hash alike; string hashes differ
    /// between processes, so do not store the result.
    /// </summary>
    public override int GetHashCode() => 237 + (keyName == null ? 0 : keyName.GetHashCode(StringComparison.Ordinal));

    public virtual string? Name => keyName;

    public override string ToString() => keyName ?? "";
}
