namespace SlotKiosk.Engine;

/// <summary>
/// The 32 layer names, process-wide (the project registers them at start-up). Layer 0 is "Default".
/// A layer's bit is <c>1 &lt;&lt; layer</c>.
/// </summary>
public static class Layers
{
    private static readonly object s_lock = new();
    private static readonly string[] s_names = CreateTable();

    public const int Count = 32;

    public const int All = -1;

    /// <summary>Names a layer; naming it again the same is harmless, renaming or a second number for a name throws.</summary>
    public static void Register(int layer, string name)
    {
        if (layer is < 0 or >= Count)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is a number from 0 to 31.");
        }

        lock (s_lock)
        {
            int existing = Array.IndexOf(s_names, name);
            if (existing == layer)
            {
                return;
            }

            if (existing >= 0 || s_names[layer].Length > 0)
            {
                throw new InvalidOperationException(
                    $"Layer {layer} '{s_names[layer]}' and name '{name}' (layer {existing}) conflict.");
            }

            s_names[layer] = name;
        }
    }

    /// <summary>The layer's number, or −1 for an unknown name.</summary>
    public static int NameToLayer(string name)
    {
        lock (s_lock)
        {
            return string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(s_names, name);
        }
    }

    /// <summary>The layer's name, "" when unnamed or out of range.</summary>
    public static string LayerToName(int layer)
    {
        if (layer is < 0 or >= Count)
        {
            return "";
        }

        lock (s_lock)
        {
            return s_names[layer];
        }
    }

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => layer is >= 0 and < Count && (mask & (1 << layer)) != 0;

    private static string[] CreateTable()
    {
        var names = new string[Count];
        Array.Fill(names, "");
        names[0] = "Default";
        return names;
    }
}
