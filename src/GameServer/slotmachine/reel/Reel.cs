/*
 * Models a circular strip of symbols from which windows are cut, made through its Builder.
 * createExtract and fillExtract set the position of the window, and NextSlideSymbol then moves it
 * one step per read. The position lives in the reel, not in the extract, so a new draw replaces
 * what index lookups and slides work from.
 */
namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>One circular strip; remembers where its last window stood.</summary>
public class Reel
{
    public enum Direction
    {
        TOP_DOWN = 0,
        BOTTOM_UP = 1,
    }

    private readonly List<ReelSymbol> symbols;
    private readonly int extractSize;
    private readonly Direction direction;
    private int topExtractPosition;
    /// <summary>
    /// Keeps the start of the last drawn window; slides and the TopExtractPosition setter leave it
    /// alone.
    /// </summary>
    private int topExtractPositionBeforeSliding;

    private Reel(int extractSize, List<ReelSymbol> symbols, Direction direction)
    {
        this.symbols = symbols;
        this.direction = direction;
        this.extractSize = extractSize;
        // -1 means no window has been cut yet, which NextSlideSymbol checks for.
        topExtractPosition = -1;
        topExtractPositionBeforeSliding = -1;
    }

    public int size() => symbols.Count;

    public List<ReelSymbol> getSymbols() => symbols;

    public int ExtractSize => extractSize;

    public int TopExtractPosition
    {
        get => topExtractPosition;
        set
        {
            if (value >= symbols.Count)
            {
                throw new IndexOutOfRangeException("Top extract position is out of range. Symbols size: " + symbols.Count + ", position: " + value);
            }
            topExtractPosition = value;
        }
    }

    public int TopExtractPositionBeforeSliding => topExtractPositionBeforeSliding;

    public ReelExtract createExtract(int index)
    {
        int height = ExtractSize;
        var extract = new ReelExtract(height, height, 0);
        fillExtract(index, extract);
        return extract;
    }

    /// <summary>Makes the extract the window from <paramref name="index"/>, as <see cref="createExtract"/> would.</summary>
    public void fillExtract(int index, ReelExtract extract)
    {
        topExtractPosition = index;
        topExtractPositionBeforeSliding = index;
        extract.fillFrom(symbols, index, direction == Direction.TOP_DOWN, extractSize);
    }

    public int getIndexFromPosition(int position)
    {
        int n = symbols.Count;
        int t = topExtractPosition;
        if (direction == Direction.BOTTOM_UP)
        {
            // Rows run down the strip indexes here, so a result below 0 wraps to the end: with 20
            // symbols, top 1 and position 3, 1 - 3 = -2 gives 20 - 2 = 18.
            return t - position >= 0 ? t - position : n - Math.Abs(t - position);
        }
        return (t + position) % n;
    }

    public ReelSymbol getSymbolFromPositionOffsetBeforeSliding(int positionOffset)
    {
        int n = symbols.Count;
        int k = positionOffset % n;
        int s = topExtractPositionBeforeSliding;
        int index = direction == Direction.BOTTOM_UP ? s - k : s + k;
        index %= n;
        // The remainder keeps its sign in C#, so a negative index needs one more n: with 10
        // symbols, start 2 and offset 5 bottom-up, -3 becomes 7.
        if (index < 0)
        {
            index += n;
        }
        return symbols[index];
    }

    public ReelSymbol NextSlideSymbol
    {
        get
        {
            int n = symbols.Count;
            int t = topExtractPosition;
            if (t < 0)
            {
                throw new Exception("Call getExtract before calling this operation! topExtractPosition=" + t
                    + ", symbols=" + string.Join(",", symbols.Select(s => s.Name)) + ", extract height=" + extractSize);
            }
            // The new symbol enters above row 0, so the step runs against the direction in which
            // the window is filled: up the indexes for bottom-up, down for top-down, wrapping at
            // either end.
            if (direction == Direction.BOTTOM_UP)
            {
                t = (t + 1) % n;
            }
            else
            {
                t = t - 1 < 0 ? n - 1 : t - 1;
            }
            topExtractPosition = t;
            return symbols[t];
        }
    }

    public override string ToString() => "Reel{direction=" + direction + ", symbols=" + string.Join(",", symbols.Select(s => s.Name)) + "}";

    /// <summary>Builds a reel; bottom-up with a window of 3 unless told otherwise.</summary>
    public class Builder
    {
        private readonly List<ReelSymbol> symbols;
        private Direction direction = Direction.BOTTOM_UP;
        private int extractSize = 3;

        public Builder(params ReelSymbol[] symbols)
        {
            this.symbols = new List<ReelSymbol>(symbols);
        }

        public Builder(List<ReelSymbol> symbols)
        {
            // Keeps the caller's list, unlike the array constructor, which copies. Reels built
            // from it share that list, so replacing a symbol in one shows in all of them.
            this.symbols = symbols;
        }

        public Builder withDirection(Direction direction)
        {
            this.direction = direction;
            return this;
        }

        public Builder withExtractSize(int extractSize)
        {
            this.extractSize = extractSize;
            return this;
        }

        public Reel build() => new Reel(extractSize, symbols, direction);
    }
}
