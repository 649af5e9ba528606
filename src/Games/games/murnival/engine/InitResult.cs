namespace murnival;

/// <summary>The opening reel matrix of a started slot game.</summary>
public sealed class InitResult : Result
{
    public readonly Matrix matrix;

    public InitResult(Matrix matrix) : base("InitResult")
    {
        this.matrix = matrix;
    }

    public override string ToString() => $"[InitResult: matrix={matrix}";
}
