/*
 * Checks that GameParameterKeys turns each value of an enum into one parameter of the same name,
 * made once, and refuses enums that do not fit. The value's number serves as its place, so numbers
 * must run from 0 without gaps.
 */
using zyq.server.gamingbase.model.game;

namespace SlotKiosk.GameServer.Tests.Game;

public class GameParameterKeysTests
{
    public enum Counted
    {
        FIRST = 0,
        SECOND = 1,
        THIRD = 2,
    }

    private enum WithGap
    {
        FIRST = 0,
        THIRD = 2,
    }

    private enum FromOne
    {
        FIRST = 1,
        SECOND = 2,
    }

    /// <summary>
    /// The numbers match the places here; it is the byte as underlying type that gets this enum
    /// refused.
    /// </summary>
    private enum Narrow : byte
    {
        FIRST = 0,
        SECOND = 1,
    }

    [Theory]
    [InlineData(Counted.FIRST, "FIRST")]
    [InlineData(Counted.SECOND, "SECOND")]
    [InlineData(Counted.THIRD, "THIRD")]
    public void EachKeyIsTheParameterOfItsOwnNameMadeOnce(Counted key, string name)
    {
        GameParameter parameter = GameParameterKeys<Counted>.Of(key);

        Assert.Equal(name, parameter.Name);
        Assert.Same(parameter, GameParameterKeys<Counted>.Of(key));
    }

    [Fact]
    public void AnEnumWhoseNumbersAreNotItsPlacesIsRefusedRatherThanReadAsAnotherKey()
    {
        // The check runs while the generic type is initialized, once for each enum, so its failure
        // arrives wrapped in TypeInitializationException.
        Assert.Throws<TypeInitializationException>(() => GameParameterKeys<WithGap>.Of(WithGap.THIRD));
        Assert.Throws<TypeInitializationException>(() => GameParameterKeys<FromOne>.Of(FromOne.FIRST));
        Assert.Throws<TypeInitializationException>(() => GameParameterKeys<Narrow>.Of(Narrow.FIRST));
    }
}
