/*
 * Drives the state machine, its commands and the facade that owns them on a headless scene, mostly
 * by putting the machine into a state with SetNewState instead of playing up to it. A button or a
 * command type is looked up in the current state, and DispatchCommand runs what that state allows
 * or answers null. Machine, Meter and the facade's settings are reached statically, so each test
 * builds its own scene and disposes it. The facade tests also cover a single Init, a refused
 * second facade and a spin after the facade has left.
 */
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.EngineScene;
using static SlotKiosk.Games.Tests.Murnival.EngineScene.MurnivalEngineScene<SlotKiosk.Games.Tests.Murnival.EngineScene.MeterOnlySlotgame>;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>The engine's states, the commands each offers on which button, and the facade that owns the machine.</summary>
public class MurnivalStateMachineTests
{
    /// <summary>
    /// The text is compared whole, so the order of the commands counts as well as their buttons.
    /// INITIAL_STATE offers nothing, and the two risk states offer the same four commands on the
    /// same buttons.
    /// </summary>
    [Theory]
    [InlineData(State.Type.INITIAL_STATE, "")]
    [InlineData(State.Type.PLAYING_SLOTGAME, "PLAY/START CHANGE_STAKE/LEFT MAX_STAKE/RIGHT")]
    [InlineData(State.Type.PLAYING_FREEGAME, "PLAY/START")]
    [InlineData(State.Type.PLAYING_BONUSGAME, "PLAY/START")]
    [InlineData(State.Type.CHOOSING_RISKGAME, "COLLECT/START CHOOSE_BLACKRED/RIGHT CHOOSE_LADDER/LEFT")]
    [InlineData(State.Type.PLAYING_BLACKREDRISK, "RISK_BLACK/RIGHT RISK_RED/LEFT COLLECT/START DIVIDE_RISK/SOFTKEY")]
    [InlineData(State.Type.PLAYING_LADDERRISK, "RISK_BLACK/RIGHT RISK_RED/LEFT COLLECT/START DIVIDE_RISK/SOFTKEY")]
    public void EachStateOffersItsCommandsInOrder(State.Type state, string commands)
    {
        using var scene = new MurnivalEngineScene<MeterOnlySlotgame>();
        Machine.SetNewState(state);

        Assert.Equal(commands, string.Join(" ", Machine.GetActiveCommands().Select(c => $"{c.type}/{c.button}")));
    }

    /// <summary>
    /// One button changes its meaning with the state: LEFT is CHANGE_STAKE in the slot game,
    /// CHOOSE_LADDER in the choice and RISK_RED in both risk games. A button without a command
    /// gives null, which the lookup's null-conditional access passes on as an empty type.
    /// </summary>
    [Theory]
    [InlineData(State.Type.INITIAL_STATE, Command.Button.LEFT, null)]
    [InlineData(State.Type.INITIAL_STATE, Command.Button.START, null)]
    [InlineData(State.Type.PLAYING_SLOTGAME, Command.Button.LEFT, Command.Type.CHANGE_STAKE)]
    [InlineData(State.Type.PLAYING_SLOTGAME, Command.Button.SOFTKEY, null)]
    [InlineData(State.Type.CHOOSING_RISKGAME, Command.Button.LEFT, Command.Type.CHOOSE_LADDER)]
    [InlineData(State.Type.CHOOSING_RISKGAME, Command.Button.RIGHT, Command.Type.CHOOSE_BLACKRED)]
    [InlineData(State.Type.PLAYING_BLACKREDRISK, Command.Button.LEFT, Command.Type.RISK_RED)]
    [InlineData(State.Type.PLAYING_LADDERRISK, Command.Button.LEFT, Command.Type.RISK_RED)]
    [InlineData(State.Type.PLAYING_LADDERRISK, Command.Button.RIGHT, Command.Type.RISK_BLACK)]
    [InlineData(State.Type.PLAYING_LADDERRISK, Command.Button.SOFTKEY, Command.Type.DIVIDE_RISK)]
    public void AButtonFindsTheCommandItSendsInTheCurrentState(State.Type state, Command.Button button, Command.Type? expected)
    {
        using var scene = new MurnivalEngineScene<MeterOnlySlotgame>();
        Machine.SetNewState(state);

        Assert.Equal(expected, Machine.GetCommandByButton(button)?.type);
    }

    /// <summary>
    /// Lookups on the machine skip inactive commands, while lookups on the state find them whatever
    /// their flag. Code that wants to know whether a command can be sent now must therefore ask the
    /// machine.
    /// </summary>
    [Fact]
    public void ADeactivatedCommandIsFoundOnlyByItsStateUntilTheStateIsEnteredAgain()
    {
        using var scene = new MurnivalEngineScene<MeterOnlySlotgame>();
        Machine.SetNewState(State.Type.PLAYING_BLACKREDRISK);
        Machine.GetCommandByType(Command.Type.DIVIDE_RISK)!.Deactivate();

        Assert.Null(Machine.GetCommandByButton(Command.Button.SOFTKEY));
        Assert.Null(Machine.GetCommandByType(Command.Type.DIVIDE_RISK));
        Assert.False(Machine.currentState.GetCommandByType(Command.Type.DIVIDE_RISK)!.active);
        Assert.True(Machine.currentState.HasCommand(Command.Type.DIVIDE_RISK));
        Assert.False(Machine.currentState.HasCommand(Command.Type.PLAY));
        // For a type the state does not hold, its own lookup gives null, unlike the inactive
        // command found above.
        Assert.Null(Machine.currentState.GetCommandByType(Command.Type.CHANGE_STAKE));
        // The withdrawal does not carry over to the other risk state, and entering a state
        // switches its commands on again. The detour through PLAYING_LADDERRISK is what lets
        // PLAYING_BLACKREDRISK be entered afresh.
        Machine.SetNewState(State.Type.PLAYING_LADDERRISK);
        Assert.NotNull(Machine.GetCommandByType(Command.Type.DIVIDE_RISK));
        Machine.SetNewState(State.Type.PLAYING_BLACKREDRISK);
        Assert.NotNull(Machine.GetCommandByButton(Command.Button.SOFTKEY));
    }

    /// <summary>
    /// An enum value without a name prints as its number, which is why the message says 42. The
    /// exception leaves the earlier state in place, so a caller that catches it still has a working
    /// machine.
    /// </summary>
    [Fact]
    public void AnUnknownStateFailsAndTheCurrentStateStays()
    {
        using var scene = new MurnivalEngineScene<MeterOnlySlotgame>();
        Machine.SetNewState(State.Type.CHOOSING_RISKGAME);

        var error = Assert.Throws<ArgumentException>(() => Machine.SetNewState((State.Type)42));

        Assert.Equal("No state with name 42 found.", error.Message);
        Assert.Equal(State.Type.CHOOSING_RISKGAME, CurrentState);
    }

    /// <summary>
    /// Equality looks at type and button and leaves out the active flag, and the hash follows the
    /// same rule, as equal objects must share one. Comparing two command lists therefore does not
    /// show a difference in their flags.
    /// </summary>
    [Fact]
    public void CommandsAreEqualByTypeAndButtonWhateverTheirFlag()
    {
        var offered = new Command(Command.Type.DIVIDE_RISK, Command.Button.SOFTKEY);
        var withdrawn = new Command(Command.Type.DIVIDE_RISK, Command.Button.SOFTKEY);
        withdrawn.Deactivate();

        Assert.True(offered.active);
        Assert.Equal(offered, withdrawn);
        Assert.Equal(offered.GetHashCode(), withdrawn.GetHashCode());
        // In binary this is 110 xor 011, which gives 101, or 5. The fixed number ties the hash to
        // the numeric values behind the enums, so renumbering them can break this check.
        Assert.Equal(6 ^ 3, offered.GetHashCode());
        Assert.NotEqual(offered, new Command(Command.Type.DIVIDE_RISK, Command.Button.LEFT));
        Assert.NotEqual(offered, new Command(Command.Type.COLLECT, Command.Button.SOFTKEY));
        Assert.Equal("[Command: type=DIVIDE_RISK, button=SOFTKEY, active=False]", withdrawn.ToString());
    }

    [Fact]
    public void InitStartsTheSlotGameOnceWithTheRestoredCredits()
    {
        using var scene = new MurnivalEngineScene<MeterOnlySlotgame>();
        // Before Init the machine offers no command.
        Assert.Empty(Offered());

        InitResult result = Slotgame.Init(new Matrix("[A B][C D]"), 4321);

        Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
        Assert.Equal([Command.Type.PLAY, Command.Type.CHANGE_STAKE, Command.Type.MAX_STAKE], result.availableCommands.Select(c => c.type));
        Assert.Equal(4321, Slotgame.Credits);
        Assert.Equal("[InitResult: matrix=[Matrix: width=2, visibleHeight=2, symbolMatrix=[A B][C D]]", result.ToString());
        // The second call is refused before it touches the meter, so the credits stay at 4321 and
        // do not become 1.
        var error = Assert.Throws<InvalidOperationException>(() => Slotgame.Init(new Matrix("[A]"), 1));
        Assert.Equal("Cannot call init ", error.Message);
        Assert.Equal(4321, Slotgame.Credits);
    }

    /// <summary>
    /// The first facade gets a name and credits that differ from the second's, so an overwritten
    /// static setting would show up as "Other" or 9.
    /// </summary>
    [Fact]
    public void ASecondFacadeIsRefusedAndTheFirstStaysLiveAfterItsDestruction()
    {
        using var scene = new MurnivalEngineScene<MeterOnlySlotgame>(f =>
        {
            f.GameName = "Murnival";
            f.initialCredits = 500;
        });
        Slotgame.Init(new Matrix("[A]"), 500);
        StateMachine machine = Machine;
        CreditMeter meter = Meter;

        MeterOnlySlotgame second = AddFacade("second", f =>
        {
            f.GameName = "Other";
            f.initialCredits = 9;
        });

        Assert.Contains(scene.Host.Errors, e => e.Message.Contains("An instance of the Singleton class 'Slotgame' already exists!"));
        // Destroy is followed by a step of the host so that the scene has dealt with the removal
        // before the checks. The second facade's teardown must not clear the machine or the meter,
        // which belong to the first.
        EngineObject.Destroy(second.GameObject);
        scene.Host.Step();
        Assert.Same(machine, Machine);
        Assert.Same(meter, Meter);
        Assert.Same(meter, CreditMeter.getInstance());
        Assert.Equal(("Murnival", 500), (Slotgame.gameName, Slotgame.defaultCredits));
        Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
        // Identity alone would not show that the machine still works, so a command is sent as
        // well: the stake moves from 5 to 10.
        Send(Command.Type.CHANGE_STAKE);
        Assert.Equal(10, Meter.Stake);
    }

    /// <summary>
    /// The scene is disposed by hand at the end and not by a using, because the facade has to leave
    /// in the middle of the test. Its reference is taken before that, so Play can still be called
    /// on an object that is no longer the live instance.
    /// </summary>
    [Fact]
    public void ASpinWithoutALiveFacadeFails()
    {
        var scene = new MurnivalEngineScene<MeterOnlySlotgame>();
        MeterOnlySlotgame facade = scene.Facade;
        scene.Leave();

        var error = Assert.Throws<InvalidOperationException>(() => facade.Play());

        Assert.Equal("Instance of Slotgame doesn't exist!", error.Message);
        scene.Dispose();
    }

    /// <summary>
    /// Each pair names a type that is missing from the state's offer. PLAY is refused in
    /// INITIAL_STATE, in the choice and in the red and black game, but not listed for
    /// PLAYING_FREEGAME, where it is on offer.
    /// </summary>
    public static TheoryData<State.Type, Command.Type> RefusedCommands => new()
    {
        { State.Type.INITIAL_STATE, Command.Type.PLAY },
        { State.Type.INITIAL_STATE, Command.Type.COLLECT },
        { State.Type.PLAYING_SLOTGAME, Command.Type.COLLECT },
        { State.Type.PLAYING_SLOTGAME, Command.Type.RISK_RED },
        { State.Type.PLAYING_SLOTGAME, Command.Type.DIVIDE_RISK },
        { State.Type.PLAYING_SLOTGAME, Command.Type.CHOOSE_LADDER },
        { State.Type.CHOOSING_RISKGAME, Command.Type.PLAY },
        { State.Type.CHOOSING_RISKGAME, Command.Type.CHANGE_STAKE },
        { State.Type.CHOOSING_RISKGAME, Command.Type.RISK_BLACK },
        { State.Type.PLAYING_LADDERRISK, Command.Type.MAX_STAKE },
        { State.Type.PLAYING_LADDERRISK, Command.Type.CHOOSE_BLACKRED },
        { State.Type.PLAYING_BLACKREDRISK, Command.Type.PLAY },
    };

    /// <summary>
    /// Dispatch goes by the command's type and not by its button: the commands here carry START,
    /// yet COLLECT is refused in the slot game although START is a valid button there.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedCommands))]
    public void ACommandTheStateDoesNotAllowIsAnsweredWithNoneAndChangesNothing(State.Type state, Command.Type type)
    {
        using var scene = new MurnivalEngineScene<MeterOnlySlotgame>();
        Machine.SetNewState(state);
        // A pending win of 40 makes a wrong booking visible, since it would change Winning or
        // Credits.
        Meter.SetWinning(40);
        // The state's last command is switched off first. If a refusal entered the state again,
        // that command would come back and the active list would be longer than before.
        // INITIAL_STATE has no commands, hence the null checks.
        Command? withdrawn = Machine.currentState.commands.LastOrDefault();
        withdrawn?.Deactivate();
        List<Command> before = Machine.GetActiveCommands();

        Assert.Null(Slotgame.DispatchCommand(new Command(type, Command.Button.START)));

        Assert.Equal(state, CurrentState);
        Assert.Equal((10000, 40, 5), (Meter.Credits, Meter.Winning, Meter.Stake));
        Assert.Equal(before, Machine.GetActiveCommands());
        // A null command gets the same answer as a refused one and does not throw.
        Assert.Null(Slotgame.DispatchCommand(null));
    }

    /// <summary>
    /// The free game state does offer PLAY, so the command passes the check that answers null for
    /// refused types and reaches the play step, which throws.
    /// </summary>
    [Fact]
    public void PlayInTheFreeGameStateIsNotImplemented()
    {
        using var scene = new MurnivalEngineScene<MeterOnlySlotgame>();
        Machine.SetNewState(State.Type.PLAYING_FREEGAME);

        var error = Assert.Throws<NotImplementedException>(() => Send(Command.Type.PLAY));

        Assert.Equal("not implemented yet", error.Message);
    }

    /// <summary>
    /// The text must arrive in the host's log unchanged; its level is not checked.
    /// </summary>
    [Fact]
    public void TheDebugPrintGoesToTheEngineLog()
    {
        using var scene = new MurnivalEngineScene<MeterOnlySlotgame>();

        Slotgame.PrintDebug("ladder opened");

        Assert.Contains(scene.Host.Log.Entries, e => e.Message == "ladder opened");
    }
}
