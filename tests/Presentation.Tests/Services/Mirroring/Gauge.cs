using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Tests.Services.Mirroring;

/// <summary>A component with fields of every mirrorable kind and some that are not.</summary>
public sealed class Gauge : Behaviour
{
    public bool Lit;
    public char Letter;
    public short Small;
    public int Count;
    public float Level;
    public Vector3 Offset;
    public Quaternion Turn = Quaternion.Identity;
    public NetworkPlayer Owner;
    public NetworkViewId Target;
    public string Label = "";
    public double Precise;
    public int Second;

    public void Evil(int number) => Count = -number;
}
