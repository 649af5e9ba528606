namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Mirrors a text mesh's text and, when both sides have a renderer and <see cref="SyncVisibleFlag"/>, whether it
/// is shown. The text goes as a 32-bit count of UTF-16 units, then the units; a count beyond the message is refused.
/// </summary>
public sealed class NetworkTextMeshSyncScript : Behaviour, INetworkStateObserver
{
    public GameObject? GameObj;
    public bool SyncVisibleFlag = true;
    public TextMesh? mTextMeshObj;

    public void OnSerializeNetworkView(BitStream stream, NetworkMessageInfo info)
    {
        var target = IsAlive(GameObj) ? GameObj! : GameObject;
        var renderer = SyncVisibleFlag ? target.GetComponent<Renderer>() : null;
        if (stream.IsWriting)
        {
            string text = IsAlive(mTextMeshObj) ? mTextMeshObj!.Text : "";
            stream.WriteString(text);
            if (IsAlive(renderer))
                stream.WriteBool(renderer!.Enabled);
            return;
        }
        string received = stream.ReadString();
        if (IsAlive(mTextMeshObj))
            mTextMeshObj!.Text = received;
        if (IsAlive(renderer))
            renderer!.Enabled = stream.ReadBool();
    }

    protected override void OnStart()
    {
        if (!IsAlive(GameObj))
            GameObj = GameObject;
        mTextMeshObj = GameObj!.GetComponent<TextMesh>();
    }
}
