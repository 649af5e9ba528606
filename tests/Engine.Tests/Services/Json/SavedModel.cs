// Saved-state shapes like the game server's: field-wise classes in a zyq.server namespace.
namespace zyq.server.testmodel;

/// <summary>
/// Mixes private, readonly, unsaved and static fields, so a round trip shows that the first two are
/// restored without a constructor and the others are left out.
/// </summary>
[Serializable]
internal abstract class LayerBase
{
    private int secret;
    protected readonly string label;
    [NonSerialized] private int cache;
    /// <summary>
    /// Counts constructor runs; a test compares it before and after a read.
    /// </summary>
    internal static int msCreated;

    protected LayerBase(int secret, string label)
    {
        this.secret = secret;
        this.label = label;
        cache = 5;
        msCreated++;
    }

    public int Secret => secret;

    public string Label => label;

    public int Cache => cache;
}

/// <summary>
/// Has no Serializable mark of its own, and that mark is not inherited, yet its private total is
/// still saved.
/// </summary>
internal sealed class ChainLayer : LayerBase
{
    private long total;
    public Dictionary<string, object?> parameters = new();
    public List<Symbol> symbols = new();
    public SortedDictionary<int, Symbol> byReel = new();
    public int[] stops = [];
    public Symbol.Kind kind;
    public LayerBase? next;
    public Type? gameClass;
    [NonSerialized] public string notSaved = "made by the constructor";
    public string initialised = "field initialiser";

    public ChainLayer(int secret, string label, long total) : base(secret, label) => this.total = total;

    public long Total => total;

    /// <summary>
    /// Saved under the name Round, after the declared fields.
    /// </summary>
    public int Round { get; set; }
}

[Serializable]
internal sealed class Symbol
{
    public int id;
    public string name;

    public Symbol(int id, string name)
    {
        this.id = id;
        this.name = name;
    }

    internal enum Kind
    {
        Plain,
        /// <summary>
        /// The gap makes the saved number 7 differ from the member's position, 1.
        /// </summary>
        Wild = 7,
    }
}

// Unmarked: saved by public properties, read through the constructor so the colour follows the suit.
internal sealed class Card(int rank, int suit)
{
    public int Rank { get; } = rank;

    public int Suit { get; } = suit;

    public bool Selected { get; set; }

    public bool Red => Suit < 2;
}

[Serializable]
internal class ShadowBase
{
    /// <summary>
    /// Shares its name with the private field in ShadowDerived, so both would claim the key
    /// "value".
    /// </summary>
    private int value = 1;

    public int BaseValue => value;
}

[Serializable]
internal sealed class ShadowDerived : ShadowBase
{
    private int value = 2;

    public int DerivedValue => value;
}

[Serializable]
internal sealed class Holder
{
    /// <summary>
    /// Declared as object, so the field gives no hint of the type; the document has to name it.
    /// </summary>
    public object? anything;
}
