using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>Remote call arguments on the wire (a kind byte, then the value) and their dispatch by method name.</summary>
internal static class RpcArguments
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Write(BitStream stream, object[] arguments)
    {
        stream.WriteInt(arguments.Length);
        foreach (var argument in arguments)
        {
            switch (argument)
            {
                case int value: stream.WriteByte(1); stream.WriteInt(value); break;
                case float value: stream.WriteByte(2); stream.WriteFloat(value); break;
                case bool value: stream.WriteByte(3); stream.WriteBool(value); break;
                case string value: stream.WriteByte(4); stream.WriteString(value); break;
                case NetworkViewId value: stream.WriteByte(5); stream.WriteViewId(value); break;
                case NetworkPlayer value: stream.WriteByte(6); stream.WritePlayer(value); break;
                default: throw new ArgumentException($"A remote call cannot carry {argument?.GetType().Name ?? "null"}.");
            }
        }
    }

    public static object[] Read(BitStream stream, int maxArguments)
    {
        int count = stream.ReadCount(2);
        if (count > maxArguments)
            throw new WireFormatException($"{count} remote call arguments, at most {maxArguments} allowed.");
        var arguments = new object[count];
        for (int i = 0; i < count; i++)
        {
            arguments[i] = stream.ReadByte() switch
            {
                1 => stream.ReadInt(),
                2 => stream.ReadFloat(),
                3 => stream.ReadBool(),
                4 => stream.ReadString(),
                5 => stream.ReadViewId(),
                6 => stream.ReadPlayer(),
                var kind => throw new WireFormatException($"Unknown argument kind {kind}."),
            };
        }
        return arguments;
    }

    /// <summary>Calls the first script method of that name whose parameters take the arguments; engine methods never.</summary>
    public static void Invoke(GameObject target, string name, object[] arguments)
    {
        foreach (var behaviour in target.GetComponents<Behaviour>())
        {
            var method = behaviour.GetType().GetMethods(Flags).FirstOrDefault(m => m.Name == name && Fits(m, arguments));
            if (method is null)
                continue;
            try
            {
                method.Invoke(behaviour, arguments);
            }
            catch (TargetInvocationException e)
            {
                EngineLog.Exception(e.InnerException ?? e, $"remote call {name}");
            }
            return;
        }
        EngineLog.Warning($"Remote call \"{name}\" has no receiver on {target.Name}.");
    }

    static bool Fits(MethodInfo method, object[] arguments)
    {
        if (method.DeclaringType?.Assembly == typeof(Behaviour).Assembly || method.ReturnType != typeof(void))
            return false;
        var parameters = method.GetParameters();
        return parameters.Length == arguments.Length
            && parameters.Select((p, i) => p.ParameterType.IsInstanceOfType(arguments[i])).All(fits => fits);
    }
}
