/// <summary>One symbol on a Plumvexa reel: greyed while another win is shown, lifted in front and animated when it wins.</summary>
public sealed class PlumvexaSymbolScript : FrameAnimatedSymbolScript
{
    public const float LiftedDepth = -40;

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    /// <summary>The symbol's name on the game server's reels.</summary>
    public string SymbolName => Array.Find(PlumvexaConfigration.SYMBOLS, s => s.Id == SymbolId)?.Name ?? "";

    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    /// <summary>The red glow: the symbol's first child.</summary>
    public GameObject? RedGlow => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    public void ChangeSymbolColor(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    public void MoveSymbol(bool showFlag)
    {
        SetColor(WinningColor);
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? LiftedDepth : 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = PlumvexaReelGameScript.GetSymbolHeight();
        TakeOwnMaterial();
    }
}
