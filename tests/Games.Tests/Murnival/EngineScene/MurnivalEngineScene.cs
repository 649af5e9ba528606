using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival.EngineScene;

/// <summary>
/// A headless scene whose object "engine" carries the facade <typeparamref name="T"/>, as a game scene would.
/// <paramref name="setUp"/> sets the facade's scene values before its creation hook builds the engine.
/// </summary>
public sealed class MurnivalEngineScene<T> : IDisposable where T : Slotgame
{
    public const string SceneName = "MurnivalEngineTest";
    public const string OtherScene = "Elsewhere";

    public MurnivalEngineScene(Action<T>? setUp = null)
    {
        Host = new HeadlessHost();
        Host.RegisterScene(SceneName, 0, _ => Facade = AddFacade("engine", setUp));
        Host.RegisterScene(OtherScene, 1, _ => new GameObject("Nothing"));
        Enter();
    }

    public HeadlessHost Host { get; }

    public T Facade { get; private set; } = null!;

    public static StateMachine Machine => Slotgame.stateMachine;

    public static CreditMeter Meter => Slotgame.creditMeter;

    public static State.Type CurrentState => Slotgame.stateMachine.currentState.type;

    /// <summary>A facade on a new object of the running scene, set up before it is created.</summary>
    public static T AddFacade(string objectName, Action<T>? setUp = null)
    {
        var holder = new GameObject(objectName);
        holder.SetActive(false);
        T facade = holder.AddComponent<T>();
        setUp?.Invoke(facade);
        holder.SetActive(true);
        return facade;
    }

    public void Enter()
    {
        Host.LoadScene(SceneName);
        Host.Step();
    }

    /// <summary>Loads another scene, which destroys the facade.</summary>
    public void Leave()
    {
        Host.LoadScene(OtherScene);
        Host.Step();
    }

    /// <summary>The command the panel would send for <paramref name="button"/>, dispatched; fails when none is offered.</summary>
    public static Result? Press(Command.Button button) =>
        Slotgame.DispatchCommand(Machine.GetCommandByButton(button)
                                 ?? throw new InvalidOperationException($"No command on {button} in {CurrentState}."));

    /// <summary>The offered command of that type, dispatched; fails when none is offered.</summary>
    public static Result? Send(Command.Type type) =>
        Slotgame.DispatchCommand(Machine.GetCommandByType(type)
                                 ?? throw new InvalidOperationException($"No {type} offered in {CurrentState}."));

    public static List<Command.Type> Offered() => Machine.GetActiveCommands().Select(c => c.type).ToList();

    public void Dispose() => Host.Dispose();
}
