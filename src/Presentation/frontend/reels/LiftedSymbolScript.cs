namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A frame-animated symbol greyed while other symbols win and brought forward while it wins; the wild (a symbol
/// whose name holds <see cref="WildName"/>) keeps its colour and its depth.
/// </summary>
public abstract class LiftedSymbolScript : FrameAnimatedSymbolScript
{
    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public bool bSymWild;

    /// <summary>The part of the name that marks the wild.</summary>
    protected abstract string WildName { get; }

    /// <summary>How near a winning symbol comes.</summary>
    protected abstract float WinningDepth { get; }

    /// <summary>The colour of a symbol dimmed while others win.</summary>
    protected virtual Color DimmedColor => LosingColor;

    /// <summary>The height of a cell on the game's reels.</summary>
    protected abstract float CellHeight { get; }

    /// <summary>The colour the symbol is drawn with.</summary>
    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    /// <summary>Full colour; the symbol comes forward (or goes back), the wild stays where it is.</summary>
    public void MoveSymbol(bool showFlag)
    {
        ChangeSymbolColor(false);
        if (bSymWild)
        {
            return;
        }
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? WinningDepth : 0);
    }

    /// <summary>Dims the symbol (true) or gives it its full colour (false); the wild keeps its colour.</summary>
    public void ChangeSymbolColor(bool showFlag)
    {
        if (!bSymWild)
        {
            SetColor(showFlag ? DimmedColor : WinningColor);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bSymWild = GameObject.Name.Contains(WildName, StringComparison.Ordinal);
        msHeight = CellHeight;
        TakeOwnMaterial();
    }
}
