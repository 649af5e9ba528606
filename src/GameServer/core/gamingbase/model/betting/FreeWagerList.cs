/*
 * Collects free wagers in the order added, with Add comparing each new one against those present.
 */
namespace zyq.server.gamingbase.model.betting;

/// <summary>The free wagers of a game; ids and positions are unique.</summary>
[Serializable]
public class FreeWagerList
{
    public List<FreeWager> values = new();

    public FreeWagerList()
    {
    }

    public List<FreeWager> Values => values;

    public void Add(FreeWager freeWager)
    {
        // Both checks run before the append, so a refused wager leaves the list unchanged. With id
        // 1 on position 5 present, id 2 on position 5 fails the second check.
        foreach (var present in values)
        {
            if (present.Id == freeWager.Id)
            {
                throw new ArgumentException("Free wager with ID (" + freeWager.Id + ") already exists");
            }
            if (present.WagerPositionId == freeWager.WagerPositionId)
            {
                throw new ArgumentException(
                    "Free wager with wager position ID (" + freeWager.WagerPositionId + ") already exists");
            }
        }
        values.Add(freeWager);
    }
}
