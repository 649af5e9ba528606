using zyq.server.Quasmir;

namespace SlotKiosk.Games.Quasmir;

/// <summary>One symbol on a Quasmir reel: greyed while another win is shown, stepped forward in full colour when it wins.</summary>
public sealed class QuasmirSymbolScript : FrameAnimatedSymbolScript
{
    public const float LiftedDepth = -40;

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    /// <summary>The symbol's name on the game server's reels.</summary>
    public string SymbolName => Array.Find(QuasmirConfiguration.SYMBOLS, s => s.Id == SymbolId)?.Name ?? "";

    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    public void MoveSymbol(bool showFlag)
    {
        SetColor(WinningColor);
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? LiftedDepth : 0);
    }

    public void ChangeSymbolColor(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    /// <summary>Sets the symbol's own material colour (the reel game script whitens every symbol after a win show).</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = QuasmirReelGameScript.GetSymbolHeight();
        TakeOwnMaterial();
    }
}
