/*
 * Names symbol counts from 1 to 17; each number must equal its count, because
 * PayGroup.getWinFactor casts it to int and compares.
 */
namespace zyq.server.gamingbase.model.paytable;

/// <summary>A count of equal symbols.</summary>
public enum Occurrence
{
    ONE = 1,
    TWO = 2,
    THREE = 3,
    FOUR = 4,
    FIVE = 5,
    SIX = 6,
    SEVEN = 7,
    EIGHT = 8,
    NINE = 9,
    TEN = 10,
    ELEVEN = 11,
    TWELVE = 12,
    THIRTEEN = 13,
    FOURTEEN = 14,
    FIFTEEN = 15,
    SIXTEEN = 16,
    SEVENTEEN = 17,
}
