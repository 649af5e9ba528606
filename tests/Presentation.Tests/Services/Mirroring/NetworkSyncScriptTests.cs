/*
 * Checks how NetworkSyncScript writes, buffers and shows state, without a connection. Build
 * creates two like objects in one host, a writer and a reader, each with a Gauge whose fields are
 * mirrored. Send serialises the writer and feeds the same bytes to the reader under a timestamp
 * the test chooses, and ShowStateAt then makes the reader show its state for a given network time.
 * Since the times are plain arguments, the interpolation can be worked out exactly.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using static SlotKiosk.Presentation.Services.NetworkSyncScript;

namespace SlotKiosk.Presentation.Tests.Services.Mirroring;

public sealed class NetworkSyncScriptTests : IDisposable
{
    readonly HeadlessHost mHost = new();
    /// <summary>
    /// These four are filled by Build, which has to run before Send or any use of them.
    /// </summary>
    NetworkSyncScript mWriter = null!;
    NetworkSyncScript mReader = null!;
    Gauge mWriterGauge = null!;
    Gauge mReaderGauge = null!;

    public NetworkSyncScriptTests()
    {
        mHost.RegisterScene("Sync", 0, _ => { });
        mHost.LoadScene("Sync");
    }

    public void Dispose() => mHost.Dispose();

    /// <summary>
    /// Both scripts get the same settings, so the reader expects the fields the writer sends. The
    /// interpolation array may be null or shorter than the variable list, and configure runs on
    /// each script before its first frame.
    /// </summary>
    void Build(string[] variables, InterpolationTypes[]? interpolation = null, Action<NetworkSyncScript>? configure = null)
    {
        mHost.Engine.MakeCurrent();
        (mWriter, mWriterGauge) = Make("Writer");
        (mReader, mReaderGauge) = Make("Reader");
        mHost.Step();

        (NetworkSyncScript, Gauge) Make(string name)
        {
            var owner = new GameObject(name);
            var gauge = owner.AddComponent<Gauge>();
            var sync = owner.AddComponent<NetworkSyncScript>();
            sync.ComponentObj = gauge;
            sync.SyncVariables = variables;
            sync.VariablesInterpolation = interpolation;
            configure?.Invoke(sync);
            return (sync, gauge);
        }
    }

    byte[] Send(double time)
    {
        var message = BitStream.ForWriting();
        mWriter.OnSerializeNetworkView(message, new NetworkMessageInfo(default, time, default));
        var bytes = message.ToArray();
        var reader = BitStream.ForReading(bytes);
        mReader.OnSerializeNetworkView(reader, new NetworkMessageInfo(default, time, default));
        // Nothing may be left over. A reader that took fewer values than were written would fail
        // in each test that sends.
        Assert.Equal(0, reader.Remaining);
        return bytes;
    }

    [Fact]
    public void FieldsAreFoundByTypeAndNameAndUnknownOrUnmirrorableEntriesAreSkipped()
    {
        // Of six entries three are dropped: Label and Precise have types that cannot be mirrored,
        // and Missing is no field. Interpolations go by the original index, so Level at index 3
        // gets IT_SPHERICAL although it becomes the second entry, and Offset at index 5 lies
        // beyond the four given and gets IT_NONE.
        Build(["System.Int32 Count", "System.String Label", "System.Int32 Missing", "System.Single Level", "System.Double Precise", "SlotKiosk.Engine.Vector3 Offset"],
            [InterpolationTypes.IT_LINEAR, InterpolationTypes.IT_LINEAR, InterpolationTypes.IT_LINEAR, InterpolationTypes.IT_SPHERICAL]);

        Assert.Equal(
            [("System.Int32 Count", VariableTypes.VT_INT, InterpolationTypes.IT_LINEAR),
             ("System.Single Level", VariableTypes.VT_FLOAT, InterpolationTypes.IT_SPHERICAL),
             ("SlotKiosk.Engine.Vector3 Offset", VariableTypes.VT_VEC3, InterpolationTypes.IT_NONE)],
            mReader.mFieldInfoList.Select(f => (DescriptorText(f.mFieldInfo), f.mVt, f.mIt)));
    }

    [Theory]
    [InlineData(typeof(bool), VariableTypes.VT_BOOL)]
    [InlineData(typeof(char), VariableTypes.VT_CHAR)]
    [InlineData(typeof(short), VariableTypes.VT_SHORT)]
    [InlineData(typeof(int), VariableTypes.VT_INT)]
    [InlineData(typeof(float), VariableTypes.VT_FLOAT)]
    [InlineData(typeof(Vector3), VariableTypes.VT_VEC3)]
    [InlineData(typeof(Quaternion), VariableTypes.VT_QUAT)]
    [InlineData(typeof(NetworkPlayer), VariableTypes.VT_NETPLAYER)]
    [InlineData(typeof(NetworkViewId), VariableTypes.VT_NETVIEWID)]
    [InlineData(typeof(double), VariableTypes.VT_INVALID)]
    [InlineData(typeof(string), VariableTypes.VT_INVALID)]
    [InlineData(typeof(long), VariableTypes.VT_INVALID)]
    public void FieldTypesMapToTheirKind(Type type, VariableTypes expected) => Assert.Equal(expected, IsValidSyncType(type));

    [Fact]
    public void EveryKindTravelsAndTheKthFieldOfAKindTakesTheKthValue()
    {
        // Count and Second are both whole numbers with other kinds listed between them. Their
        // different values, 123 and 456, would show if the two were swapped.
        Build(["System.Boolean Lit", "System.Char Letter", "System.Int16 Small", "System.Int32 Count", "System.Single Level",
               "SlotKiosk.Engine.Vector3 Offset", "SlotKiosk.Engine.Quaternion Turn", "SlotKiosk.Engine.NetworkPlayer Owner",
               "SlotKiosk.Engine.NetworkViewId Target", "System.Int32 Second"]);
        var turn = Quaternion.Euler(0, 90, 0);
        (mWriterGauge.Lit, mWriterGauge.Letter, mWriterGauge.Small, mWriterGauge.Count, mWriterGauge.Level) = (true, 'ß', (short)-7, 123, 2.5f);
        (mWriterGauge.Offset, mWriterGauge.Turn, mWriterGauge.Owner, mWriterGauge.Target, mWriterGauge.Second) =
            (new Vector3(1, 2, 3), turn, new NetworkPlayer(2, "127.0.0.1", 9), new NetworkViewId(5), 456);

        Send(1.0);
        // Time 5.0 is far past the only state, sent at 1.0, so that state is shown as it is.
        mReader.ShowStateAt(5.0);

        Assert.Equal((true, 'ß', (short)-7, 123, 2.5f), (mReaderGauge.Lit, mReaderGauge.Letter, mReaderGauge.Small, mReaderGauge.Count, mReaderGauge.Level));
        Assert.Equal((new Vector3(1, 2, 3), turn, new NetworkPlayer(2, "127.0.0.1", 9), new NetworkViewId(5), 456),
            (mReaderGauge.Offset, mReaderGauge.Turn, mReaderGauge.Owner, mReaderGauge.Target, mReaderGauge.Second));
    }

    [Fact]
    public void The31stMessageDropsTheOldestState()
    {
        // With no variables listed, a message carries only the pose, which is enough to fill the
        // buffer.
        Build([]);
        // The times run from 0 to 30. The buffer holds 30 states, so time 0 falls out, 30 stands
        // at the front and 1 at the end.
        for (int i = 0; i < 31; i++)
            Send(i);

        Assert.Equal(30, mReader.mTimestampCount);
        Assert.Equal(30.0, mReader.mBufferedState[0].mTimestamp);
        Assert.Equal(1.0, mReader.mBufferedState[29].mTimestamp);
    }

    /// <summary>
    /// The state shown is the one 0.1 seconds before the network time. At 1.15 that is 1.05,
    /// halfway between 1.00 and 1.10, hence x = 5; at 1.30 it is 1.20, past the newest state, hence
    /// 10; at 1.05 it is 0.95, before the oldest, hence 0. IT_NONE keeps the older state. In the
    /// last row the states are only 0.00005 apart; plain interpolation at 1.00003 would give about
    /// 6, but so small a gap is not interpolated and the older state stays.
    /// </summary>
    public static TheoryData<InterpolationTypes, double, double, float> Poses => new()
    {
        // interpolation, second state's time, network time, expected x of the shown position
        { InterpolationTypes.IT_LINEAR, 1.10, 1.15, 5f },
        { InterpolationTypes.IT_LINEAR, 1.10, 1.30, 10f },
        { InterpolationTypes.IT_LINEAR, 1.10, 1.05, 0f },
        { InterpolationTypes.IT_NONE, 1.10, 1.15, 0f },
        { InterpolationTypes.IT_LINEAR, 1.00005, 1.10003, 0f },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void TheShownPositionLiesBetweenTheStatesAroundTheBackTime(InterpolationTypes interpolation, double second, double now, float expectedX)
    {
        Build([], configure: sync => sync.PositionInterpolation = interpolation);
        mWriter.Transform.LocalPosition = Vector3.Zero;
        Send(1.00);
        mWriter.Transform.LocalPosition = new Vector3(10, 0, 0);
        Send(second);

        mReader.ShowStateAt(now);

        Assert.Equal(expectedX, mReader.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// For 1.15 the exact value is 10 + 0.5 * 3 = 11.5; rounding up would give 12, so 11 shows that
    /// the fraction is cut off.
    /// </summary>
    public static TheoryData<double, int> Counts => new()
    {
        { 1.15, 11 },  // halfway from 10 to 13, truncated
        { 1.30, 13 },  // newest shown exactly
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void AnInterpolatedWholeNumberIsTruncated(double now, int expected)
    {
        Build(["System.Int32 Count"], [InterpolationTypes.IT_LINEAR]);
        mWriterGauge.Count = 10;
        Send(1.00);
        mWriterGauge.Count = 13;
        Send(1.10);

        mReader.ShowStateAt(now);

        Assert.Equal(expected, mReaderGauge.Count);
    }

    [Fact]
    public void RotationsAreInterpolatedSphericallyByDefault()
    {
        // No rotation setting is passed, so the result rests on the script's default.
        Build([]);
        mWriter.Transform.LocalRotation = Quaternion.Identity;
        Send(1.00);
        mWriter.Transform.LocalRotation = Quaternion.Euler(0, 90, 0);
        Send(1.10);

        // The time shown is 1.05, the middle of the two states, so half of the 90 degree turn is
        // expected.
        mReader.ShowStateAt(1.15);

        Assert.Equal(45f, Quaternion.Angle(Quaternion.Identity, mReader.Transform.LocalRotation), 1);
    }

    [Fact]
    public void WithoutThePositionAMessageStartsWithTheRotation()
    {
        Build([], configure: sync => sync.SyncPositionFlag = false);
        // The position is made non-zero so that it would show if it were sent after all.
        mWriter.Transform.LocalPosition = new Vector3(7, 7, 7);
        mWriter.Transform.LocalRotation = new Quaternion(0, 0, 0, 1);

        var bytes = Send(1.0);
        mReader.ShowStateAt(2.0);

        // Sixteen bytes are the four floats of one quaternion; a position would add twelve more.
        Assert.Equal(16, bytes.Length);
        Assert.Equal(Quaternion.Identity, BitStream.ForReading(bytes).ReadQuaternion());
        // The reader keeps its own position when the message holds none.
        Assert.Equal(Vector3.Zero, mReader.Transform.LocalPosition);
    }

    [Fact]
    public void EditingCommandsListMirrorableFieldsAndCompactKeepingEachInterpolation()
    {
        Build([]);
        // A command is given by setting its flag and then calling ApplyEditingCommands. This one
        // lists the Gauge's mirrorable fields in order of declaration, leaving out Label and
        // Precise.
        mWriter.RefreshValues = true;
        mWriter.ApplyEditingCommands();
        Assert.Equal(["System.Boolean Lit", "System.Char Letter", "System.Int16 Small", "System.Int32 Count", "System.Single Level",
                      "SlotKiosk.Engine.Vector3 Offset", "SlotKiosk.Engine.Quaternion Turn", "SlotKiosk.Engine.NetworkPlayer Owner",
                      "SlotKiosk.Engine.NetworkViewId Target", "System.Int32 Second"], mWriter.SyncVariables!);

        // Gone is no field, so it is removed together with its IT_SPHERICAL. Count moves from
        // index 1 to 0 and keeps its IT_LINEAR, while Level had no interpolation of its own and
        // gets IT_NONE.
        mWriter.SyncVariables = ["System.Int32 Gone", "System.Int32 Count", "System.Single Level"];
        mWriter.VariablesInterpolation = [InterpolationTypes.IT_SPHERICAL, InterpolationTypes.IT_LINEAR];
        mWriter.ApplyChanges = true;
        mWriter.ApplyEditingCommands();

        Assert.Equal(["System.Int32 Count", "System.Single Level"], mWriter.SyncVariables);
        Assert.Equal([InterpolationTypes.IT_LINEAR, InterpolationTypes.IT_NONE], mWriter.VariablesInterpolation);
        // The call clears the flag, so a further call does not repeat the command.
        Assert.False(mWriter.ApplyChanges);
    }
}
