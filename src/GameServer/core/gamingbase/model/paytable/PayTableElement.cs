namespace zyq.server.gamingbase.model.paytable;

/// <summary>Anything that can stand in a pay group; compared by identity.</summary>
public interface PayTableElement
{
    int Id { get; }

    string Name { get; }
}
