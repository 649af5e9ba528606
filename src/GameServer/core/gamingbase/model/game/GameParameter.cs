/*
 * Wraps a parameter name in a key object made through Builder and compared by that name, so two
 * separately built keys with the same name are equal and share a hash code.
 */
namespace zyq.server.gamingbase.model.game;

/// <summary>A named key of the parameter dictionaries; only its name travels.</summary>
[Serializable]
public sealed class GameParameter
{
    public static readonly GameParameter SELECTED_SYMBOL = new Builder("SELECTED_SYMBOL").build();
    public static readonly GameParameter CHOOSE_SYMBOL = new Builder("CHOOSE_SYMBOL").build();

    private string paramName;

    private GameParameter(string paramName)
    {
        this.paramName = paramName;
    }

    public string Name => paramName;

    /// <summary>
    /// The == operator is not overloaded and still compares references, so use Equals for keys that
    /// were built separately.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is GameParameter other && string.Equals(other.paramName, paramName, StringComparison.Ordinal);

    /// <summary>
    /// Ordinal like Equals, so equal names give equal hashes; a null name gives 0 + 237 = 237.
    /// </summary>
    public override int GetHashCode() => (paramName == null ? 0 : paramName.GetHashCode(StringComparison.Ordinal)) + 237;

    public override string ToString() => paramName;

    /// <summary>The only way to make a parameter.</summary>
    public class Builder
    {
        public string paramName;

        public Builder(string paramName)
        {
            this.paramName = paramName;
        }

        public GameParameter build() => new(paramName);
    }
}
