namespace zyq.server.yrma;

/// <summary>The result parameters a Yrma spin publishes for the scene.</summary>
public static class YrmaParameters
{
    /// <summary>The <c>ReelSymbol</c> the Planks stand for in this spin and its re-spins; on the spin's result.</summary>
    public static readonly GameParameter BONUS_SYMBOL = new GameParameter.Builder("BONUS_SYMBOL").build();

    /// <summary>That symbol's name; on the spin's result.</summary>
    public static readonly GameParameter BONUS_SYMBOL_NAME = new GameParameter.Builder("BONUS_SYMBOL_NAME").build();

    /// <summary>The Shield cells of a trigger picture; on the last result of the chain when it was evaluated.</summary>
    public static readonly GameParameter SHIELD_POINTS = new GameParameter.Builder("SHIELD_POINTS").build();

    /// <summary>The Planks cells of a trigger picture, beside <see cref="SHIELD_POINTS"/>.</summary>
    public static readonly GameParameter PLANK_POINTS = new GameParameter.Builder("PLANK_POINTS").build();

    /// <summary>Whether Planks can help a win, from the latest evaluation with Planks; on the spin's result.</summary>
    public static readonly GameParameter SPECIAL_ANIM = new GameParameter.Builder("SPECIAL_ANIM").build();

    /// <summary>Whether the latest evaluation has a win of factor 150 or more; on the spin's result.</summary>
    public static readonly GameParameter ANIM_LENGTH_LONG = new GameParameter.Builder("ANIM_LENGTH_LONG").build();

    /// <summary>Always true: re-spins follow in child results, drawn on the feature set; on the spin's result.</summary>
    public static readonly GameParameter IN_FEATURE_TRIGGER = new GameParameter.Builder("IN_FEATURE_TRIGGER").build();
}
