/*
 * Identifies a generator by name as a value, so two keys built separately from the same string are
 * equal.
 */
namespace zyq.server.gamingbase.slotmachine.control;

/// <summary>Names the step that made a slot result.</summary>
[Serializable]
public class SlotResultGeneratorKey
{
    private string? keyName;

    public SlotResultGeneratorKey()
    {
    }

    public SlotResultGeneratorKey(string keyName)
    {
        this.keyName = keyName;
    }

    public static SlotResultGeneratorKey build(string keyName) => new(keyName);

    public override bool Equals(object? obj) =>
        obj != null && obj.GetType() == GetType() && string.Equals(keyName, ((SlotResultGeneratorKey)obj).keyName, StringComparison.Ordinal);

    /// <summary>
    /// Hashes ordinally to agree with Equals; a null name gives 265. .NET string hashes differ
    /// between processes, so the number must not be stored.
    /// </summary>
    public override int GetHashCode() => 265 + (keyName == null ? 0 : keyName.GetHashCode(StringComparison.Ordinal));

    public override string ToString() => "SlotResultGeneratorKey=" + keyName;

    public virtual string? Name => keyName;
}
