using zyq.server.Ferolind;

/// <summary>Developer pictures, one cell each: 1 coin, 2 clover, 3 ladybug, 4 joker, 5 blank, 6 devil; any other mode the coin.</summary>
public sealed class FerolindTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] wintest_1 = { { FerolindConfiguration.COIN } };
    public ReelSymbol[,] wintest_2 = { { FerolindConfiguration.GLUCK } };
    public ReelSymbol[,] wintest_3 = { { FerolindConfiguration.LADYBUG } };
    public ReelSymbol[,] wintest_4 = { { FerolindConfiguration.JOKER } };
    public ReelSymbol[,] wintest_5 = { { FerolindConfiguration.BLANK } };
    public ReelSymbol[,] wintest_6 = { { FerolindConfiguration.DEVIL } };

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [wintest_1, wintest_2, wintest_3, wintest_4, wintest_5, wintest_6]);
}
