namespace SlotKiosk.Engine;

/// <summary>
/// Messages by name. Rule for receivers: an object inactive in the scene gets nothing; a disabled component on an
/// active object does get the message. Receivers are fixed when a broadcast starts.
/// </summary>
public static class Messages
{
    /// <summary>Calls the handler of that name on every component of the object, in the order added.</summary>
    public static void Send(GameObject target, string name, MessageArgument argument, MessageReceiver receiver)
    {
        target.ThrowIfDestroyed();
        if (!target.ActiveInScene)
        {
            return;
        }

        bool handled = false;
        foreach (Component c in target.ComponentList.ToArray())
        {
            if (c is Behaviour && !c.IsDestroyed)
            {
                handled |= MethodLookup.Invoke(c, name, argument);
            }
        }

        if (!handled && receiver == MessageReceiver.Required)
        {
            EngineLog.Error($"Message '{name}' has no receiver on object '{target.SafeName}'.");
        }
    }

    /// <summary>To the object and its descendants that are active in the scene.</summary>
    public static void Broadcast(GameObject root, string name, MessageArgument argument)
    {
        root.ThrowIfDestroyed();
        if (!root.ActiveInScene)
        {
            return;
        }

        foreach (GameObject node in root.Walk(includeInactive: false).ToArray())
        {
            DeliverToLive(node, name, argument);
        }
    }

    /// <summary>To every object active in the scene, in creation order.</summary>
    public static void SendToAll(string name, object? argument = null)
    {
        MessageArgument arg = argument is null ? MessageArgument.None : MessageArgument.Of(argument);
        foreach (GameObject node in EngineCore.Current.World.AllActive())
        {
            DeliverToLive(node, name, arg);
        }
    }

    private static void DeliverToLive(GameObject node, string name, MessageArgument argument)
    {
        // Objects destroyed during the broadcast are still live until the frame ends, so they still get it.
        if (node.IsDestroyed)
        {
            return;
        }

        foreach (Component c in node.ComponentList.ToArray())
        {
            if (c is Behaviour && !c.IsDestroyed)
            {
                MethodLookup.Invoke(c, name, argument);
            }
        }
    }
}
