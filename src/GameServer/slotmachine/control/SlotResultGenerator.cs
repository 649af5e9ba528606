namespace zyq.server.gamingbase.slotmachine.control;

/// <summary>Something that makes slot results and names itself in them.</summary>
public interface SlotResultGenerator
{
    SlotResultGeneratorKey ResultGeneratorKey { get; }
}
