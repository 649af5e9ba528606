using System.Globalization;
using System.Runtime.CompilerServices;

namespace zyq.server.gamingbase.model.game;

/// <summary>
/// The parameter named by each member of an enum of keys numbered 0, 1, 2 and on: a key holds its name alone and
/// never changes, so each is made once and looked up by its number.
/// </summary>
public static class GameParameterKeys<TKey>
    where TKey : struct, Enum
{
    private static readonly GameParameter[] Parameters = Made();

    public static GameParameter Of(TKey key) => Parameters[Unsafe.As<TKey, int>(ref key)];

    private static GameParameter[] Made()
    {
        TKey[] keys = Enum.GetValues<TKey>();
        // The number of a key is read as its index, which only a whole-number enum counted from 0 allows.
        if (Enum.GetUnderlyingType(typeof(TKey)) != typeof(int)
            || keys.Select((key, index) => Convert.ToInt32(key, CultureInfo.InvariantCulture) != index).Any(gap => gap))
        {
            throw new InvalidOperationException(typeof(TKey).Name + " is not numbered 0, 1, 2 and on");
        }
        return [.. keys.Select(key => new GameParameter.Builder(key.ToString()).build())];
    }
}
