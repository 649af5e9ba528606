namespace murnival;

/// <summary>
/// The reel symbols of a spin, one column per reel, rows from the top. A column may hold more symbols than are
/// visible; the serialized form keeps only the visible ones, so a saved matrix restores as the player saw it.
/// </summary>
public sealed class Matrix
{
    public readonly int width;
    public readonly int visibleHeight;
    private readonly List<List<Symbol>> symbolMatrix;

    public Matrix(int width, int visibleHeight)
    {
        this.width = width;
        this.visibleHeight = visibleHeight;
        symbolMatrix = Enumerable.Range(0, width).Select(_ => new List<Symbol>()).ToList();
    }

    /// <summary>Reads the form written by <see cref="Serialize"/>: "[A B C][D E F]".</summary>
    public Matrix(string serializedString)
    {
        symbolMatrix = serializedString.Split("][")
            .Select(part => part.Replace("[", "").Replace("]", "").Split(' ').Select(name => new Symbol(name)).ToList())
            .ToList();
        width = symbolMatrix.Count;
        visibleHeight = symbolMatrix[0].Count;
    }

    public Symbol GetSymbolAt(Point2D p)
    {
        if (p.x >= symbolMatrix.Count || p.y >= symbolMatrix[p.x].Count)
        {
            throw new ArgumentException("Illegal XY-Index in Matrix", p.x + "," + p.y);
        }

        return symbolMatrix[p.x][p.y];
    }

    public void SetReelSymbolsAt(int reelIndex, Symbol[] symbols)
    {
        CheckReelIndex(reelIndex);
        symbolMatrix[reelIndex] = new List<Symbol>(symbols);
    }

    /// <summary>The column itself: changing it changes the matrix.</summary>
    public List<Symbol> GetReelsSymbolsAt(int reelIndex)
    {
        CheckReelIndex(reelIndex);
        return symbolMatrix[reelIndex];
    }

    public string Serialize() =>
        string.Concat(symbolMatrix.Select(column => "[" + string.Join(" ", column.Take(visibleHeight).Select(s => s.name)) + "]"));

    public override string ToString() => $"[Matrix: width={width}, visibleHeight={visibleHeight}, symbolMatrix={Serialize()}]";

    private void CheckReelIndex(int reelIndex)
    {
        if (reelIndex >= symbolMatrix.Count)
        {
            throw new ArgumentException("Illegal Reel Index in Matrix", reelIndex.ToString());
        }
    }
}
