namespace SlotKiosk.Engine;

/// <summary>Something that finishes later (scene load, web request, resource release); routines can yield it.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }

    /// <summary>0..1.</summary>
    float Progress { get; }
}
