namespace zyq.server.gamingbase.utils;

/// <summary>A mutable pair; weighted lists use the key as weight and the value as what is chosen.</summary>
[Serializable]
public class KeyValuePair<K, V>
{
    private K key;
    private V val;

    public KeyValuePair(K key, V val)
    {
        this.key = key;
        this.val = val;
    }

    public virtual K Key
    {
        get => key;
        set => key = value;
    }

    public virtual V Value
    {
        get => val;
        set => val = value;
    }
}
