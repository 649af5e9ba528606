namespace zyq.server.gamingbase.model.betting.win.extension;

/// <summary>A rule of a slot mode that changes wins or attaches extensions to them.</summary>
public abstract class WinExtender
{
    public enum Scope
    {
        PAY_TABLE = 0,
        WIN = 1,
    }

    protected readonly PayTableElement payTableElement;
    private readonly Scope scope;

    protected WinExtender(PayTableElement payTableElement) : this(Scope.WIN, payTableElement)
    {
    }

    protected WinExtender(Scope scope, PayTableElement payTableElement)
    {
        this.scope = scope;
        this.payTableElement = payTableElement;
    }

    public abstract bool hasAffect(MainGame mainGame, Win win);

    /// <summary>
    /// The one element whose wins this extender can ever affect (no win of another symbol, see
    /// <see cref="hasAffect"/>), or null when it may affect any. A mode leaves out the runs its pay table prices at
    /// nothing only for symbols no extender names or may affect.
    /// </summary>
    public virtual PayTableElement? OnlyAffectedElement => null;

    public abstract void manipulate(MainGame mainGame, Win win);

    public virtual Scope getScope() => scope;
}
