using zyq.server.gamingbase.model.random;

namespace zyq.server.yrma;

/// <summary>The weighted lottery of the symbol the Planks stand for: 25 in all; Fire Bowl, Shield and Planks never.</summary>
public static class YrmaBonusSymbols
{
    public const int TotalWeight = 25;

    /// <summary>A container filled with the eleven weights, in their order.</summary>
    public static RandomObjectContainer<ReelSymbol> initMath()
    {
        var container = new RandomObjectContainer<ReelSymbol>();
        container.addObjectWithFrequency(YrmaConfiguration.Yrma, 1);
        container.addObjectWithFrequency(YrmaConfiguration.Woman, 1);
        container.addObjectWithFrequency(YrmaConfiguration.Helmet, 2);
        container.addObjectWithFrequency(YrmaConfiguration.Horn, 3);
        container.addObjectWithFrequency(YrmaConfiguration.Axe, 2);
        container.addObjectWithFrequency(YrmaConfiguration.Rune, 2);
        container.addObjectWithFrequency(YrmaConfiguration._A, 3);
        container.addObjectWithFrequency(YrmaConfiguration._K, 3);
        container.addObjectWithFrequency(YrmaConfiguration._Q, 3);
        container.addObjectWithFrequency(YrmaConfiguration._J, 3);
        container.addObjectWithFrequency(YrmaConfiguration._T, 2);
        return container;
    }

    /// <summary>One weighted draw.</summary>
    public static ReelSymbol getRandomSymbol(RandomObjectContainer<ReelSymbol> container, ZyqRandom randomGenerator) =>
        container.getRandomObject(randomGenerator);
}
