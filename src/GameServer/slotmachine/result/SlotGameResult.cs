using zyq.server.gamingbase.slotmachine.control;

namespace zyq.server.gamingbase.slotmachine.result;

/// <summary>The result of one slot spin or of one of its sub-result steps.</summary>
[Serializable]
public class SlotGameResult : MainGameResult
{
    private Matrix? matrix;
    private Matrix? slideDownMatrix;
    // Keys hold only their name and never change: every new result can share the one for "undefined".
    private static readonly SlotResultGeneratorKey Undefined = SlotResultGeneratorKey.build("undefined");

    private SlotResultGeneratorKey resultGeneratorKey = Undefined;

    internal override void resetForReuse()
    {
        base.resetForReuse();
        matrix = null;
        slideDownMatrix = null;
        resultGeneratorKey = Undefined;
    }

    public override string ToString() =>
        "SlotGameResult{matrix=" + matrix + "gameResult=" + base.ToString() + ", resultGeneratorKey=" + resultGeneratorKey + "}";

    public virtual Matrix Matrix
    {
        get => matrix!;
        set => matrix = value;
    }

    public Matrix? getSlideDownMatrix() => slideDownMatrix;

    public void setSlideDownMatrix(Matrix? slideDownMatrix) => this.slideDownMatrix = slideDownMatrix;

    public SlotResultGeneratorKey getSlotResultGeneratorKey() => resultGeneratorKey;

    public void setSlotResultGeneratorKey(SlotResultGeneratorKey key) => resultGeneratorKey = key;
}
