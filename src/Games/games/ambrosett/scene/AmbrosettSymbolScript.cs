using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// One symbol on an Ambrosett reel: half transparent when it is not part of the win shown, lifted in front when
/// it is. The wild (its object named with "Spiral") keeps its colour and depth through every win show.
/// </summary>
public sealed class AmbrosettSymbolScript : LiftedSymbolScript
{
    public const string WildMark = "Spiral";
    public const float LiftedDepth = -26;
    public const float LiftedTileDepth = -24;

    /// <summary>A symbol out of the win shown fades to half rather than greying.</summary>
    public static new readonly Color LosingColor = new(1, 1, 1, 0.5f);

    protected override string WildName => WildMark;

    protected override float WinningDepth => LiftedDepth;

    protected override float CellHeight => AmbrosettReelGameScript.GetSymbolHeight();

    protected override Color DimmedColor => LosingColor;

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
}
