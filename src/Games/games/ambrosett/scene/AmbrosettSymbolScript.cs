using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// One symbol on an Ambrosett reel: half transparent when it is not part of the win shown, lifted in front when
/// it is. The wild (its object named with "Spiral") keeps its colour and depth through every win show.
/// </summary>
public sealed class AmbrosettSymbolScript : FrameAnimatedSymbolScript
{
    public const string WildMark = "Spiral";
    public const float LiftedDepth = -26;
    public const float LiftedTileDepth = -24;

    public static readonly Color LosingColor = new(1, 1, 1, 0.5f);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public bool bSymWild;

    /// <summary>The colour the symbol is drawn with.</summary>
    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    public void ChangeSymbolColor(bool showFlag)
    {
        if (!bSymWild)
        {
            SetColor(showFlag ? LosingColor : WinningColor);
        }
    }

    public void MoveSymbol(bool showFlag)
    {
        ChangeSymbolColor(false);
        if (bSymWild)
        {
            return;
        }
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? LiftedDepth : 0);
    }

    /// <summary>Brings a scene object (a symbol's background tile) forward in full colour, or puts it back.</summary>
    public static void MoveGameobject(GameObject? obj, bool showFlag)
    {
        if (!IsAlive(obj))
        {
            return;
        }
        ChangeGameObjectColor(obj, false);
        Vector3 position = obj!.Transform.LocalPosition;
        obj.Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? LiftedTileDepth : 0);
    }

    public static void ChangeGameObjectColor(GameObject? obj, bool showFlag)
    {
        if (IsAlive(obj) && obj!.GetComponent<MeshRenderer>() is { } renderer && renderer.SharedMaterial is { } material)
        {
            material.Color = showFlag ? LosingColor : WinningColor;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bSymWild = GameObject.Name.Contains(WildMark, StringComparison.Ordinal);
        msHeight = AmbrosettReelGameScript.GetSymbolHeight();
        TakeOwnMaterial();
    }
}
