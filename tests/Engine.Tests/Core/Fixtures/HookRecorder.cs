/*
 * Turns lifecycle callbacks into journal lines through one helper, so a test can compare their
 * order across objects. The lines go to the current engine's journal, so one must be current when
 * a hook runs.
 */
namespace SlotKiosk.Engine.Tests.Core.Fixtures;

/// <summary>Writes "object.hook" for every lifecycle hook into the journal.</summary>
public class HookRecorder : Behaviour
{
    protected void Note(string hook) => Journal.Current.Add($"{GameObject.Name}.{hook}");

    protected override void OnCreate() => Note("create");
    protected override void OnEnabled() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnFrame() => Note("frame");
    protected override void OnAfterFrame() => Note("after");
    protected override void OnDisabled() => Note("disable");
    protected override void OnDestroying() => Note("destroy");
    /// <summary>
    /// One hook serves both directions; the argument selects the word.
    /// </summary>
    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
}
