/*
 * Draws an entry at random in proportion to its weight. The other add methods and buildContainer
 * end in addObjectWithFrequency, which appends to two parallel lists and raises the total.
 * getRandomObject draws a number below that total and walks the weights until their sum passes it.
 */
namespace zyq.server.gamingbase.utils;

/// <summary>A weighted lottery: each entry is drawn with the chance of its weight out of the total.</summary>
[Serializable]
public class RandomObjectContainer<E>
{
    private List<E> objects = new();
    private List<int> frequencies = new();
    /// <summary>
    /// Sum of the weights, raised only in addObjectWithFrequency; it has to match the list for the
    /// draw to reach each entry.
    /// </summary>
    private int totalFrequency;

    public List<E> Objects => objects;

    public List<int> Frequencies => frequencies;

    public static RandomObjectContainer<E> buildContainer(params E[] objects)
    {
        var container = new RandomObjectContainer<E>();
        foreach (E obj in objects)
        {
            container.addObject(obj);
        }
        return container;
    }

    public void addObject(E obj) => addObjectWithFrequency(obj, 1);

    public void addObjectsWithFrequency(int frequency, params E[] objects)
    {
        foreach (E obj in objects)
        {
            addObjectWithFrequency(obj, frequency);
        }
    }

    public void addObjectWithFrequency(E obj, int frequency)
    {
        if (frequency < 1)
        {
            throw new ArgumentException("Frequency must be > 0, but was " + frequency);
        }
        objects.Add(obj);
        frequencies.Add(frequency);
        totalFrequency += frequency;
    }

    public E getRandomObject(ZyqRandom randomGenerator)
    {
        int randomNumber = randomGenerator.nextInt(totalFrequency);
        int sum = 0;
        // With weights 2, 3 and 5, the number 4 is not below the sum 2 but is below 5, so index 1
        // wins; it owns the numbers 2 to 4.
        for (int i = 0; i < frequencies.Count; i++)
        {
            sum += frequencies[i];
            if (randomNumber < sum)
            {
                return objects[i];
            }
        }
        throw new Exception("No element found! Elements: [" + string.Join(", ", objects) + "], frequencies: ["
            + string.Join(", ", frequencies) + "], totalFrequency=" + totalFrequency + ", randomNumber=" + randomNumber);
    }

    public bool contains(E obj) => objects.Contains(obj);

    /// <summary>
    /// Gives the weight of the first equal entry, or 0 for an absent one; an object added with 2
    /// and then 3 reports 2.
    /// </summary>
    public int getFrequency(E obj)
    {
        int i = objects.IndexOf(obj);
        return i < 0 ? 0 : frequencies[i];
    }
}
