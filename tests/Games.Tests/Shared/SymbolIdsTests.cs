/*
 * Pins the symbol list of each listed game configuration: which names it holds, in which order,
 * and that each symbol's id equals its index. Each data row pairs a configuration type with its
 * expected names in one string. The test creates the configuration by reflection, reads its
 * Symbols array and compares names first, then ids. Together the two checks tie each name to one
 * number.
 */
using zyq.server.Ambrosett;
using zyq.server.Ferolind;
using zyq.server.Miravunt;
using zyq.server.NocrathII;
using zyq.server.Pexilon;
using zyq.server.Quasmir;
using zyq.server.Tessivar;
using zyq.server.Torvello;
using zyq.server.Vantorel;
using zyq.server.brunzel;
using zyq.server.cindravel;
using zyq.server.drostavel;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.hvd2;
using zyq.server.kobrenhal;
using zyq.server.lnsd;
using zyq.server.nocrath;
using zyq.server.nuvorim;
using zyq.server.skarneth;
using zyq.server.wimbrelo;
using zyq.server.yrma;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// Every game's symbols by id, as its saved games, reports and strip tables know them: a symbol's id comes from
/// where its field stands in the configuration, so a reordered or renamed field would move or rename it.
/// </summary>
public class SymbolIdsTests
{
    /// <summary>
    /// The names are split at single spaces and a name's position is its expected id: for
    /// FerolindConfiguration, GLUCK must have id 0 and BLANK id 5. Case and leading underscores
    /// count, so "_J" and "J" are different names. A symbol added, removed or moved in a
    /// configuration fails its row, and changing the row to match accepts new ids for the symbols
    /// that moved.
    /// </summary>
    [Theory]
    [InlineData(typeof(AmbrosettConfiguration), "Bridge FireTruck Car Fruit Lantern Ace King Queen Jack CableCar")]
    [InlineData(typeof(BrunzelConfiguration), "_9 _10 _J _Q _K _A BOOK BALL MAGICIAN HAT")]
    [InlineData(typeof(CindravelConfiguration), "CHERRY LEMON ORANGE PLUM GRAPES STRAWBERRY MELON BELL STAR SEVEN ROCKET WILD")]
    [InlineData(typeof(DrostavelConfiguration), "_J _Q _K _A SWORD HELMET ARMOR CASTLE KNIGHT_1 KNIGHT_2 KNIGHT_3 SUN_QUENOR SCATTER_HORSE")]
    [InlineData(typeof(FerolindConfiguration), "GLUCK COIN LADYBUG JOKER DEVIL BLANK")]
    [InlineData(typeof(HVIIConfiguration), "_10 _J _Q _K _A SWORD CHEST HAGEN SIEGFRIED DRAGON")]
    [InlineData(typeof(KobrenhalConfiguration), "_10 _J _Q _K _A VASE HORSE QUADRIGA THRONE WARRIOR EMPEROR")]
    [InlineData(typeof(LunescaIIConfiguration), "_10 _J _Q _K _A RING ALTAR UNICORN WOMAN MIRROR")]
    [InlineData(typeof(MiravuntConfiguration), "Bar Bell Cherry Lemon Melon Orange Plum Seven Star BonusScatter")]
    [InlineData(typeof(NocrathConfiguration), "_Q _K _A _J _T Female Kelch Komp Schwert Vampire")]
    [InlineData(typeof(NocrathIIConfiguration), "Woman Wolf Rose Heart Ace King Queen Jack Ten Vampire")]
    [InlineData(typeof(NvrmConfiguration), "Ten J Q K A Palace Carpet Genie Woman Lamp")]
    [InlineData(typeof(PexilonConfiguration), "Melon Grape Strawberry Plum Orange Lemon Cherry")]
    [InlineData(typeof(PlumvexaConfigration), "Seven Bell Melon Plum Orange Lemon Cherry")]
    [InlineData(typeof(QuasmirConfiguration), "Bell Cherry Grape Lemon Melon Orange Plum Seven Star Strawberry Sun")]
    [InlineData(typeof(SkarnethConfiguration), "_10 _J _Q _K _A STATUE AMULET TEMPLE EXPLORER VOLCANO")]
    [InlineData(typeof(TessivarConfigration), "Women Cancer SeaHorse Turtle Fish Ace King Queen Jack Pearl Octopus")]
    [InlineData(typeof(TorvelloConfiguration), "Cherry Orange Lemon Plum Grapes Melon Sun")]
    [InlineData(typeof(VantorelConfiguration), "Cherry Lemon Plum Orange Grape Melon Seven Spiral")]
    [InlineData(typeof(WimbreloConfiguration), "_Q _K _A _J _T Horse Falcon Princess Emperor Joker Cap")]
    [InlineData(typeof(YrmaConfiguration), "_T _J _Q _K _A Rune Axe Horn Helmet Woman Yrma FireBowl Shield Planks")]
    [InlineData(typeof(ZendraloConfiguration), "Man Tut Statue Scarab A K Q J Ten Book")]
    public void EachGameKeepsItsSymbolNamesInIdOrder(Type configurationType, string namesInIdOrder)
    {
        // Needs a public parameterless constructor on the type; without one CreateInstance throws
        // and the row fails before any comparison.
        var configuration = (SlotMachineConfiguration)Activator.CreateInstance(configurationType)!;

        ReelSymbol[] symbols = configuration.Symbols;
        // Compares length as well as order, so a missing or extra symbol fails here, and an empty
        // array cannot slip through to the id check, where it would match an empty range.
        Assert.Equal(namesInIdOrder.Split(' '), symbols.Select(symbol => symbol.Name));
        // Correct names alone do not prove the ids, so this requires 0, 1, 2 and so on up to
        // Length - 1, which rules out gaps, duplicates and an id that differs from its index.
        Assert.Equal(Enumerable.Range(0, symbols.Length), symbols.Select(symbol => symbol.Id));
    }
}
