/*
 * Translates window key codes to engine key codes through one table, built once when the type is
 * first used and then scanned by each lookup or handed out whole for callers to walk.
 */
using SlotKiosk.Engine;
using RlKey = Raylib_cs.KeyboardKey;

namespace SlotKiosk.Engine.Raylib;

/// <summary>Our key codes and the window's. Escape is the back key and F1 the menu key through our codes.</summary>
public static class RaylibKeys
{
    private static readonly (Key Ours, RlKey Window)[] s_pairs = Build();

    /// <summary>
    /// Hands out the lookup's own array, not a copy, in the order it was built.
    /// </summary>
    public static IReadOnlyList<(Key Ours, RlKey Window)> Pairs => s_pairs;

    /// <summary>
    /// Linear search where the first match wins; a window key without a pair, such as Semicolon,
    /// gives Key.None.
    /// </summary>
    public static Key ToKey(RlKey window)
    {
        foreach ((Key ours, RlKey w) in s_pairs)
        {
            if (w == window)
                return ours;
        }
        return Key.None;
    }

    private static (Key, RlKey)[] Build()
    {
        var pairs = new List<(Key, RlKey)>();
        // Adding i steps the enum's number, so the letters must be consecutive in both enums: i =
        // 2 pairs C with C, and a gap in either would mispair those after it.
        for (int i = 0; i < 26; i++)
            pairs.Add((Key.A + i, RlKey.A + i));
        for (int i = 0; i < 10; i++)
        {
            pairs.Add((Key.D0 + i, RlKey.Zero + i));
            pairs.Add((Key.Keypad0 + i, RlKey.Kp0 + i));
        }
        for (int i = 0; i < 12; i++)
            pairs.Add((Key.F1 + i, RlKey.F1 + i));
        // Keys with no shared run are paired by hand. The window's Equal key becomes Plus with or
        // without Shift, as pairs carry no modifiers.
        pairs.AddRange(
        [
            (Key.Escape, RlKey.Escape), (Key.Return, RlKey.Enter), (Key.KeypadEnter, RlKey.KpEnter),
            (Key.Space, RlKey.Space), (Key.Backspace, RlKey.Backspace), (Key.Tab, RlKey.Tab),
            (Key.Home, RlKey.Home), (Key.End, RlKey.End), (Key.PageUp, RlKey.PageUp), (Key.PageDown, RlKey.PageDown),
            (Key.Insert, RlKey.Insert), (Key.Delete, RlKey.Delete),
            (Key.UpArrow, RlKey.Up), (Key.DownArrow, RlKey.Down), (Key.LeftArrow, RlKey.Left), (Key.RightArrow, RlKey.Right),
            (Key.LeftShift, RlKey.LeftShift), (Key.RightShift, RlKey.RightShift),
            (Key.LeftControl, RlKey.LeftControl), (Key.RightControl, RlKey.RightControl),
            (Key.LeftAlt, RlKey.LeftAlt), (Key.RightAlt, RlKey.RightAlt),
            (Key.Minus, RlKey.Minus), (Key.Plus, RlKey.Equal), (Key.Period, RlKey.Period), (Key.Comma, RlKey.Comma),
        ]);
        return pairs.ToArray();
    }
}
