/*
 * OnStart turns the texts in SyncVariables into mFieldInfoList, whose order is the message layout
 * that Write, Read and SetSyncVariables share. When sending, OnSerializeNetworkView calls Write,
 * which samples the pose and fields at that moment. When receiving, it calls Read, which puts a
 * new State at the front of mBufferedState; OnFrame later has ShowStateAt pick two buffered states
 * and hand them to ApplyPose and SetSyncVariables. OnStart must run before the first message,
 * because with an empty list Write and Read leave the fields out.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Mirrors an object's local position and rotation and chosen fields of one component from the server to the
/// clients. A client keeps the 30 newest states and shows the moment <see cref="interpolationBackTime"/> behind the
/// network time, interpolated between the two states around it; nothing is extrapolated. Writer and reader must
/// be configured alike: a message carries no names or lengths.
/// </summary>
public sealed class NetworkSyncScript : Behaviour, INetworkStateObserver
{
    public const int BufferSize = 30;
    /// <summary>
    /// Spans up to this count as zero, which keeps ShowStateAt from dividing by zero when both
    /// states are the same or nearly simultaneous.
    /// </summary>
    const double MinimumSpan = 0.0001;

    /// <summary>
    /// IT_NONE holds the older state's value until the next state is due. It must stay 0, because
    /// ApplyEditingCommands relies on a fresh array meaning no interpolation.
    /// </summary>
    public enum InterpolationTypes
    {
        IT_NONE = 0,
        IT_LINEAR = 1,
        IT_SPHERICAL = 2,
    }

    /// <summary>
    /// The values index the counters in SetSyncVariables, so they must run from 0 without gaps. A
    /// new kind needs an arm in IsValidSyncType, SetSyncVariables, HasValue, Write and Read;
    /// otherwise it falls into their default arms, which stand for a view id or, in
    /// SetSyncVariables, a quaternion.
    /// </summary>
    public enum VariableTypes
    {
        VT_INVALID = 0,
        VT_BOOL = 1,
        VT_CHAR = 2,
        VT_SHORT = 3,
        VT_INT = 4,
        VT_FLOAT = 5,
        VT_VEC3 = 6,
        VT_QUAT = 7,
        VT_NETPLAYER = 8,
        VT_NETVIEWID = 9,
    }

    /// <summary>
    /// Once the newest state is at least this old, ShowStateAt holds it unblended, so blending
    /// needs a value larger than the usual gap between messages.
    /// </summary>
    public double interpolationBackTime = 0.1;
    public Transform? TransformObj;
    public bool SyncPositionFlag = true;
    public InterpolationTypes PositionInterpolation = InterpolationTypes.IT_LINEAR;
    public bool SyncRotationFlag = true;
    public InterpolationTypes RotationInterpolation = InterpolationTypes.IT_SPHERICAL;
    public bool RefreshValues;
    public bool ApplyChanges;
    public Component? ComponentObj;
    public string[]? SyncVariables;
    public InterpolationTypes[]? VariablesInterpolation;
    public List<FieldInfoStruct> mFieldInfoList = [];
    /// <summary>
    /// Newest first and filled with empty states, so no slot is null; only the first
    /// mTimestampCount entries hold received data.
    /// </summary>
    public State[] mBufferedState = Enumerable.Range(0, BufferSize).Select(_ => new State()).ToArray();
    public int mTimestampCount;

    /// <summary>A resolved mirrored field.</summary>
    public readonly record struct FieldInfoStruct(FieldDescriptor mFieldInfo, VariableTypes mVt, InterpolationTypes mIt);

    /// <summary>One received message: send time, pose and the mirrored values by kind, in message order.</summary>
    public sealed class State
    {
        /// <summary>
        /// Compared with the session's time in ShowStateAt, so both must come from the same clock.
        /// </summary>
        public double mTimestamp;
        public Vector3 mPos;
        public Quaternion mRot = Quaternion.Identity;
        public List<bool> mBoolList = [];
        public List<char> mCharList = [];
        public List<short> mShortList = [];
        public List<int> mIntList = [];
        public List<float> mFloatList = [];
        public List<Vector3> mVec3List = [];
        public List<Quaternion> mQuatList = [];
        public List<NetworkPlayer> mNetpList = [];
        public List<NetworkViewId> mNetVIdList = [];
    }

    /// <summary>
    /// Compares exact types, so an enum or a nullable int field gives VT_INVALID and is not
    /// mirrored.
    /// </summary>
    public static VariableTypes IsValidSyncType(Type type) => type switch
    {
        _ when type == typeof(bool) => VariableTypes.VT_BOOL,
        _ when type == typeof(char) => VariableTypes.VT_CHAR,
        _ when type == typeof(short) => VariableTypes.VT_SHORT,
        _ when type == typeof(int) => VariableTypes.VT_INT,
        _ when type == typeof(float) => VariableTypes.VT_FLOAT,
        _ when type == typeof(Vector3) => VariableTypes.VT_VEC3,
        _ when type == typeof(Quaternion) => VariableTypes.VT_QUAT,
        _ when type == typeof(NetworkPlayer) => VariableTypes.VT_NETPLAYER,
        _ when type == typeof(NetworkViewId) => VariableTypes.VT_NETVIEWID,
        _ => VariableTypes.VT_INVALID,
    };

    /// <summary>The descriptor text of a field: its type's full name, a blank, its name.</summary>
    public static string DescriptorText(FieldDescriptor field) => field.Field.FieldType.FullName + " " + field.Field.Name;

    public void SetInterpolationBackTimeForAll()
    {
        foreach (var script in GameObject.FindObjectsOfType<NetworkSyncScript>(includeInactive: true))
            script.interpolationBackTime = interpolationBackTime;
    }

    /// <summary>
    /// The scene-editing commands: <see cref="RefreshValues"/> lists every mirrorable field, <see cref="ApplyChanges"/>
    /// drops entries that name none and compacts. A scene-preparation aid, not run while the app runs.
    /// </summary>
    public void ApplyEditingCommands()
    {
        // Without a component no text can name a field, so both lists are emptied. If both flags
        // are set, RefreshValues wins.
        if (!IsAlive(ComponentObj))
        {
            SyncVariables = [];
            VariablesInterpolation = [];
        }
        else if (RefreshValues)
        {
            SyncVariables = MirrorableFields(ComponentObj!).Select(DescriptorText).ToArray();
            // A new array is all IT_NONE, so a refresh discards the interpolation chosen before.
            VariablesInterpolation = new InterpolationTypes[SyncVariables.Length];
        }
        else if (ApplyChanges && SyncVariables is not null)
        {
            var known = MirrorableFields(ComponentObj!).Select(DescriptorText).ToHashSet(StringComparer.Ordinal);
            // The interpolation is paired with its text before filtering, while the index still
            // fits both lists. With texts A, X, B set to linear, none, spherical and X unknown, A
            // stays linear and B spherical.
            var kept = SyncVariables.Select((text, i) => (text, it: InterpolationAt(i))).Where(e => known.Contains(e.text)).ToArray();
            SyncVariables = kept.Select(e => e.text).ToArray();
            VariablesInterpolation = kept.Select(e => e.it).ToArray();
        }
        // Clearing both flags makes a command run once per request.
        RefreshValues = false;
        ApplyChanges = false;
    }

    public void OnSerializeNetworkView(BitStream stream, NetworkMessageInfo info)
    {
        if (stream.IsWriting)
            Write(stream);
        else
            Read(stream, info.Timestamp);
    }

    /// <summary>Shows the buffered state for <paramref name="networkTime"/> on this object and the mirrored fields.</summary>
    public void ShowStateAt(double networkTime)
    {
        if (mTimestampCount == 0)
            return;
        double t = networkTime - interpolationBackTime;
        var newest = mBufferedState[0];
        // Nothing newer exists to blend towards, so the newest state is shown as it is; passing it
        // twice with false makes SetSyncVariables copy its values.
        if (newest.mTimestamp <= t)
        {
            ApplyPose(newest.mPos, newest.mRot);
            SetSyncVariables(newest, newest, 0f, false);
            return;
        }
        // These defaults pair the two oldest states when t lies before the whole buffer. With a
        // single state both indexes are 0, the span is 0, and that state is shown unchanged.
        int older = mTimestampCount - 1;
        int newer = Math.Max(mTimestampCount - 2, 0);
        for (int i = 0; i < mTimestampCount; i++)
        {
            // The first hit from the front is the latest state not after t, and the one before it
            // is the next newer. For network time 10.00 and a back time of 0.1, t is 9.90; with
            // states at 9.95 and 9.85, older is 1, newer is 0 and a is 0.5.
            if (mBufferedState[i].mTimestamp <= t)
            {
                older = i;
                newer = Math.Max(i - 1, 0);
                break;
            }
        }
        var lhs = mBufferedState[older];
        var rhs = mBufferedState[newer];
        double span = rhs.mTimestamp - lhs.mTimestamp;
        float a = span > MinimumSpan ? (float)((t - lhs.mTimestamp) / span) : 0f;
        var position = PositionInterpolation switch
        {
            InterpolationTypes.IT_SPHERICAL => Vector3.Slerp(lhs.mPos, rhs.mPos, a),
            InterpolationTypes.IT_LINEAR => Vector3.Lerp(lhs.mPos, rhs.mPos, a),
            _ => lhs.mPos,
        };
        var rotation = RotationInterpolation switch
        {
            InterpolationTypes.IT_SPHERICAL => Quaternion.Slerp(lhs.mRot, rhs.mRot, a),
            InterpolationTypes.IT_LINEAR => Quaternion.Lerp(lhs.mRot, rhs.mRot, a),
            _ => lhs.mRot,
        };
        ApplyPose(position, rotation);
        SetSyncVariables(lhs, rhs, a, true);
    }

    public void SetSyncVariables(State lhs, State rhs, float t, bool interpolationFlag)
    {
        if (!IsAlive(ComponentObj))
            return;
        // One running index per kind, because State keeps a separate list for each. Fields int,
        // float, int read mIntList[0], mFloatList[0], mIntList[1].
        var counters = new int[Enum.GetValues<VariableTypes>().Length];
        float c = Maths.Clamp01(t);
        foreach (var entry in mFieldInfoList)
        {
            // Counted before the HasValue check, so a skipped field still uses up its place and
            // later fields of its kind stay aligned.
            int k = counters[(int)entry.mVt]++;
            var it = interpolationFlag ? entry.mIt : InterpolationTypes.IT_NONE;
            bool blend = it != InterpolationTypes.IT_NONE;
            // A field whose value is missing in either state keeps what it currently holds.
            if (!HasValue(lhs, entry.mVt, k) || !HasValue(rhs, entry.mVt, k))
                continue;
            // Kinds with no in-between value take the older state's. For char, short, int and
            // float, linear and spherical both mean a linear blend, and the casts after Blend box
            // the value as the field's own type.
            object value = entry.mVt switch
            {
                VariableTypes.VT_BOOL => lhs.mBoolList[k],
                VariableTypes.VT_NETPLAYER => lhs.mNetpList[k],
                VariableTypes.VT_NETVIEWID => lhs.mNetVIdList[k],
                VariableTypes.VT_CHAR => blend ? (char)Blend(lhs.mCharList[k], rhs.mCharList[k], c) : lhs.mCharList[k],
                VariableTypes.VT_SHORT => blend ? (short)Blend(lhs.mShortList[k], rhs.mShortList[k], c) : lhs.mShortList[k],
                VariableTypes.VT_INT => blend ? Blend(lhs.mIntList[k], rhs.mIntList[k], c) : lhs.mIntList[k],
                VariableTypes.VT_FLOAT => blend ? Maths.Lerp(lhs.mFloatList[k], rhs.mFloatList[k], c) : lhs.mFloatList[k],
                VariableTypes.VT_VEC3 => it switch
                {
                    InterpolationTypes.IT_LINEAR => Vector3.Lerp(lhs.mVec3List[k], rhs.mVec3List[k], c),
                    InterpolationTypes.IT_SPHERICAL => Vector3.Slerp(lhs.mVec3List[k], rhs.mVec3List[k], t),
                    _ => lhs.mVec3List[k],
                },
                _ => it switch
                {
                    InterpolationTypes.IT_LINEAR => Quaternion.Lerp(lhs.mQuatList[k], rhs.mQuatList[k], t),
                    InterpolationTypes.IT_SPHERICAL => Quaternion.Slerp(lhs.mQuatList[k], rhs.mQuatList[k], t),
                    _ => lhs.mQuatList[k],
                },
            };
            entry.mFieldInfo.Set(ComponentObj!, value);
        }
    }

    protected override void OnStart()
    {
        // TransformObj is the source Write samples; ApplyPose moves this object's own Transform.
        if (!IsAlive(TransformObj))
            TransformObj = Transform;
        if (!IsAlive(ComponentObj) || SyncVariables is null)
            return;
        var fields = MirrorableFields(ComponentObj!);
        for (int i = 0; i < SyncVariables.Length; i++)
        {
            // A text that matches no field is skipped silently, which shortens the message, so
            // both peers must resolve the same list. The interpolation is still looked up by the
            // text's own index i.
            var match = fields.FirstOrDefault(field => DescriptorText(field) == SyncVariables[i]);
            if (match is not null)
                mFieldInfoList.Add(new FieldInfoStruct(match, IsValidSyncType(match.Field.FieldType), InterpolationAt(i)));
        }
    }

    protected override void OnFrame()
    {
        var session = ReplicationSession.Current;
        if (session.ConnectionCount == 0)
            return;
        // The server supplies the state and has nothing to show, so it switches itself off at its
        // first frame with a connection.
        if (session.IsServer)
        {
            Enabled = false;
            return;
        }
        ShowStateAt(session.Time);
    }

    static IReadOnlyList<FieldDescriptor> MirrorableFields(Component component) =>
        FieldDescriptor.List(component.GetType(), field => field.IsPublic && IsValidSyncType(field.FieldType) != VariableTypes.VT_INVALID);

    /// <summary>
    /// The difference is taken in double because two ints can lie further apart than an int holds,
    /// such as -2000000000 and 2000000000. The cast drops the fraction: 10 to 13 at 0.5 is 11.5 and
    /// gives 11.
    /// </summary>
    static int Blend(int lhs, int rhs, float t) => (int)(lhs + (rhs - (double)lhs) * t);

    /// <summary>A short message from a differently configured peer leaves the missing values out instead of failing.</summary>
    static bool HasValue(State state, VariableTypes kind, int k) => k < kind switch
    {
        VariableTypes.VT_BOOL => state.mBoolList.Count,
        VariableTypes.VT_CHAR => state.mCharList.Count,
        VariableTypes.VT_SHORT => state.mShortList.Count,
        VariableTypes.VT_INT => state.mIntList.Count,
        VariableTypes.VT_FLOAT => state.mFloatList.Count,
        VariableTypes.VT_VEC3 => state.mVec3List.Count,
        VariableTypes.VT_QUAT => state.mQuatList.Count,
        VariableTypes.VT_NETPLAYER => state.mNetpList.Count,
        _ => state.mNetVIdList.Count,
    };

    /// <summary>
    /// A list that is missing or shorter than SyncVariables means no interpolation for the entries
    /// it does not cover.
    /// </summary>
    InterpolationTypes InterpolationAt(int i) =>
        VariablesInterpolation is { } list && i < list.Length ? list[i] : InterpolationTypes.IT_NONE;

    void ApplyPose(Vector3 position, Quaternion rotation)
    {
        if (SyncPositionFlag)
            Transform.LocalPosition = position;
        if (SyncRotationFlag)
            Transform.LocalRotation = rotation;
    }

    void Write(BitStream stream)
    {
        var source = IsAlive(TransformObj) ? TransformObj! : Transform;
        if (SyncPositionFlag)
            stream.WriteVector3(source.LocalPosition);
        if (SyncRotationFlag)
            stream.WriteQuaternion(source.LocalRotation);
        foreach (var entry in mFieldInfoList)
        {
            // With the component gone, defaults are written in place of the values, so the message
            // keeps the layout the reader expects.
            object? value = IsAlive(ComponentObj) ? entry.mFieldInfo.Get(ComponentObj!) : null;
            // The unboxing casts need the exact type, which holds because mVt was derived from the
            // field's own type in OnStart.
            switch (entry.mVt)
            {
                case VariableTypes.VT_BOOL: stream.WriteBool((bool)(value ?? false)); break;
                case VariableTypes.VT_CHAR: stream.WriteChar((char)(value ?? '\0')); break;
                case VariableTypes.VT_SHORT: stream.WriteShort((short)(value ?? (short)0)); break;
                case VariableTypes.VT_INT: stream.WriteInt((int)(value ?? 0)); break;
                case VariableTypes.VT_FLOAT: stream.WriteFloat((float)(value ?? 0f)); break;
                case VariableTypes.VT_VEC3: stream.WriteVector3((Vector3)(value ?? Vector3.Zero)); break;
                case VariableTypes.VT_QUAT: stream.WriteQuaternion((Quaternion)(value ?? Quaternion.Identity)); break;
                case VariableTypes.VT_NETPLAYER: stream.WritePlayer((NetworkPlayer)(value ?? default(NetworkPlayer))); break;
                default: stream.WriteViewId((NetworkViewId)(value ?? NetworkViewId.Unassigned)); break;
            }
        }
    }

    void Read(BitStream stream, double timestamp)
    {
        // A new object for each message, filled completely before it enters the buffer, so a read
        // that throws leaves the buffer as it was.
        var state = new State { mTimestamp = timestamp };
        if (SyncPositionFlag)
            state.mPos = stream.ReadVector3();
        if (SyncRotationFlag)
            state.mRot = stream.ReadQuaternion();
        foreach (var entry in mFieldInfoList)
        {
            // Must read the same kinds in the same order as Write; a mismatch would shift
            // everything after it.
            switch (entry.mVt)
            {
                case VariableTypes.VT_BOOL: state.mBoolList.Add(stream.ReadBool()); break;
                case VariableTypes.VT_CHAR: state.mCharList.Add(stream.ReadChar()); break;
                case VariableTypes.VT_SHORT: state.mShortList.Add(stream.ReadShort()); break;
                case VariableTypes.VT_INT: state.mIntList.Add(stream.ReadInt()); break;
                case VariableTypes.VT_FLOAT: state.mFloatList.Add(stream.ReadFloat()); break;
                case VariableTypes.VT_VEC3: state.mVec3List.Add(stream.ReadVector3()); break;
                case VariableTypes.VT_QUAT: state.mQuatList.Add(stream.ReadQuaternion()); break;
                case VariableTypes.VT_NETPLAYER: state.mNetpList.Add(stream.ReadPlayer()); break;
                default: state.mNetVIdList.Add(stream.ReadViewId()); break;
            }
        }
        // Moves slots 0 to 28 to 1 to 29, dropping the oldest state. Array.Copy handles the
        // overlap, and ShowStateAt's search depends on this newest-first order.
        Array.Copy(mBufferedState, 0, mBufferedState, 1, BufferSize - 1);
        mBufferedState[0] = state;
        mTimestampCount = Math.Min(mTimestampCount + 1, BufferSize);
    }
}
