namespace zyq.server.NocrathII;

/// <summary>
/// The developer test window the scene's test mode hands the game server once, and a second grid through which
/// sticky wilds can be injected into the free games (values 10 to 18 mark the symbol of value - 10 as wild).
/// Registered per engine and cleared when destroyed, so no model ever reads a stale or another host's component.
/// </summary>
public sealed class NocrathIITestMatrixSet : TestMatrixSetForTarvik
{
    public const string SymNameConstant = "V_";

    public static readonly ReelSymbol[] SYMBOLS =
    [
        NocrathIIConfiguration.Woman, NocrathIIConfiguration.Wolf, NocrathIIConfiguration.Rose, NocrathIIConfiguration.Heart,
        NocrathIIConfiguration.Ace, NocrathIIConfiguration.King, NocrathIIConfiguration.Queen, NocrathIIConfiguration.Jack,
        NocrathIIConfiguration.Ten, NocrathIIConfiguration.Vampire,
    ];

    public static readonly string[] SYMBOLS_WILD =
    [
        .. SYMBOLS.Select(symbol => symbol.Name),
        .. SYMBOLS.Take(9).Select(symbol => SymNameConstant + symbol.Name),
    ];

    /// <summary>The free-game trigger window as symbol ids, rows top first: Vampires on reels 1, 3 and 5.</summary>
    public static readonly int[,] FreeGameTriggerMatrix =
    {
        { 9, 1, 1, 3, 9 },
        { 3, 8, 5, 2, 1 },
        { 3, 3, 9, 2, 8 },
    };

    /// <summary>The random source of the test window; a test may pin it.</summary>
    public Random Random = new();

    public int[,] ReelIDMatrix = new int[3, 5];
    public int[,] FGReelMatrix = new int[3, 5];
    private bool isInjected;

    public static NocrathIITestMatrixSet? Instance =>
        EngineCore.TryGetCurrent() is { } engine ? engine.Services.GetOrAdd(() => new Registration()).Component : null;

    /// <summary>The registered component when it carries an injected grid, else null.</summary>
    public static NocrathIITestMatrixSet? Injected => Instance is { IsInjected: true } set ? set : null;

    public bool IsInjected
    {
        get => isInjected;
        set => isInjected = value;
    }

    public int[,] FGReelSymMatrixID => FGReelMatrix;

    /// <summary>What the modes do after each play: an injection serves one spin.</summary>
    public static void ClearInjection()
    {
        if (Injected is { } set)
        {
            set.IsInjected = false;
        }
    }

    public override Matrix? GetMatrix(TestMode testMode)
    {
        Matrix matrix = _GetMatrix(ReelIDMatrix);
        Slotgame.SetTestMatrix(TestMode.NONE);
        return matrix;
    }

    /// <summary>Writes the trigger window into both grids, no cell marked wild.</summary>
    public void setFreeGameTriggerMatrix()
    {
        ReelIDMatrix = (int[,])FreeGameTriggerMatrix.Clone();
        FGReelMatrix = (int[,])FreeGameTriggerMatrix.Clone();
    }

    protected override void OnCreate()
    {
        if (EngineCore.TryGetCurrent() is { } engine)
        {
            engine.Services.GetOrAdd(() => new Registration()).Component = this;
        }
    }

    protected override void OnStart()
    {
        isInjected = false;
        setRandomMatrix();
    }

    protected override void OnDestroying()
    {
        if (EngineCore.TryGetCurrent() is { } engine && engine.Services.GetOrAdd(() => new Registration()) is { } registration
            && ReferenceEquals(registration.Component, this))
        {
            registration.Component = null;
        }
    }

    /// <summary>Each cell draws 0 to 18: below 10 a plain symbol, above 9 the symbol of value - 10 marked wild.</summary>
    private void setRandomMatrix()
    {
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                int a = Random.Next(19);
                FGReelMatrix[row, reel] = a;
                ReelIDMatrix[row, reel] = a < 10 ? a : a - 10;
            }
        }
    }

    private Matrix _GetMatrix(int[,] indexArray)
    {
        var symbols = new ReelSymbol[indexArray.GetLength(0), indexArray.GetLength(1)];
        for (int row = 0; row < symbols.GetLength(0); row++)
        {
            for (int reel = 0; reel < symbols.GetLength(1); reel++)
            {
                symbols[row, reel] = Array.Find(SYMBOLS, s => s.Id == indexArray[row, reel])!;
            }
        }
        return GetMatrix(symbols)!;
    }

    private sealed class Registration
    {
        public NocrathIITestMatrixSet? Component;
    }
}
