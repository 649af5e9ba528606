using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.paytable;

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

    public abstract void manipulate(MainGame mainGame, Win win);

    public virtual Scope getScope() => scope;
}
