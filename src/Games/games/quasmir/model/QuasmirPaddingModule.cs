/// <summary>Pads reel i to 5 + 2 i symbols; made with visible size 0, the base pads below each column's own rows.</summary>
public class QuasmirPaddingModule : PaddingModule
{
    public QuasmirPaddingModule()
        : base(new CommonFormula(5, 2), 0)
    {
    }
}
