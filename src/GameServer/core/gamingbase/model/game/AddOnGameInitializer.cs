/*
 * Queues an add-on game in a form that can be saved: class, parameters and priority are
 * serialized, the game object is not. The AddOnGame getter recreates it on first use, and
 * initAddOnGame then lays its state over the main game's and starts it.
 */
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game;

/// <summary>An entry of the add-on queue: which add-on game to start, with which parameters and priority.</summary>
[Serializable]
public class AddOnGameInitializer : IComparable
{
    public enum Priority
    {
        LOW = 0,
        MEDIUM = 1,
        HIGH = 2,
    }

    private Type? addOnGameClass;
    private Dictionary<string, object>? initParams;
    private Priority priority;

    [NonSerialized]
    private AddOnGame? addOnGame;

    protected AddOnGameInitializer()
    {
    }

    public AddOnGameInitializer(AddOnGame addOnGame, Dictionary<string, object> initParams, Priority priority)
    {
        this.addOnGame = addOnGame;
        addOnGameClass = addOnGame?.GetType();
        this.initParams = initParams;
        this.priority = priority;
    }

    public virtual int CompareTo(object? obj)
    {
        var other = (AddOnGameInitializer)obj!;
        // LOW against HIGH gives -1, so an ascending sort puts the most urgent entry last; equal
        // priorities give 0.
        return priority < other.priority ? -1 : priority > other.priority ? 1 : 0;
    }

    /// <summary>The game object; read back from a save it is made anew from its class.</summary>
    public virtual AddOnGame AddOnGame
    {
        get
        {
            if (addOnGame == null)
            {
                if (addOnGameClass == null || !typeof(AddOnGame).IsAssignableFrom(addOnGameClass)
                    || addOnGameClass.IsAbstract)
                {
                    throw new InvalidOperationException("Not an add-on game class: " + addOnGameClass);
                }
                // Needs a parameterless constructor, which may be non-public. The new object is
                // kept in the field, so later reads return the same game.
                addOnGame = (AddOnGame)Activator.CreateInstance(addOnGameClass, nonPublic: true)!;
            }
            return addOnGame;
        }
    }

    public virtual GameResult initAddOnGame(MainGameState gameState)
    {
        AddOnGame game = AddOnGame;
        // The game's state layer has to be in place before init runs.
        game.relocateGameState(gameState);
        return game.init(initParams ?? new Dictionary<string, object>());
    }
}
