/*
 * Maps each key to a set of distinct values, creating the set when put first meets the key. The
 * private setOf serves both put methods, while get and remove expect the key to exist. Sets are
 * handed out live, so a caller who changes one changes the map's content.
 */
using System.Text;

namespace zyq.server.gamingbase.utils;

/// <summary>Keys in ascending order, each with a set of values.</summary>
[Serializable]
public class CollectionsMap<K, V> where K : notnull
{
    /// <summary>
    /// SortedList orders by the default comparer, so K must be comparable or adding a second key
    /// fails.
    /// </summary>
    private IDictionary<K, HashSet<V>> innerDict;

    public CollectionsMap()
    {
        innerDict = new SortedList<K, HashSet<V>>();
    }

    public CollectionsMap(int capacity)
    {
        innerDict = new SortedList<K, HashSet<V>>(capacity);
    }

    public override string ToString()
    {
        // Key 1 with the values a and b is written as CollectionsMap{1{{a}{b}}}.
        var text = new StringBuilder("CollectionsMap{");
        foreach (var entry in innerDict)
        {
            text.Append(entry.Key).Append('{');
            foreach (var value in entry.Value)
            {
                text.Append('{').Append(value).Append('}');
            }
            text.Append('}');
        }
        return text.Append('}').ToString();
    }

    public virtual int Count => innerDict.Count;

    public virtual bool Empty => Count == 0;

    public virtual bool ContainsKey(K key) => innerDict.ContainsKey(key);

    public virtual void clear() => innerDict.Clear();

    public HashSet<V> get(K key) => innerDict[key];

    public HashSet<V> put(K key, V value)
    {
        var set = setOf(key);
        set.Add(value);
        return set;
    }

    public HashSet<V> put(K key, IEnumerable<V> values)
    {
        // The set is created before the values are read, so an empty sequence still leaves the key
        // present with an empty set.
        var set = setOf(key);
        foreach (var value in values)
        {
            set.Add(value);
        }
        return set;
    }

    public HashSet<V> remove(K key)
    {
        // The indexer throws KeyNotFoundException for an absent key, so nothing is removed then.
        // The returned set no longer belongs to the map.
        var set = innerDict[key];
        innerDict.Remove(key);
        return set;
    }

    public ICollection<K> Keys => innerDict.Keys;

    public ICollection<HashSet<V>> Values => innerDict.Values;

    private HashSet<V> setOf(K key)
    {
        if (!innerDict.TryGetValue(key, out var set))
        {
            set = new HashSet<V>();
            innerDict[key] = set;
        }
        return set;
    }
}
