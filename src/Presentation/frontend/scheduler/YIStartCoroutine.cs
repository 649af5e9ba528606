using LayerType = SlotKiosk.Presentation.Frontend.CoroutineProperties.LayerType;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>Starts a child routine: the scheduler makes it a child of the running routine, so it stops and pauses with it.</summary>
public class YIStartCoroutine : YIStartStandAloneCoroutine
{
    public YIStartCoroutine(Func<IEnumerator> routine, bool waitFlag)
        : base(routine, waitFlag)
    {
    }

    public YIStartCoroutine(Func<IEnumerator> routine, bool waitFlag, LayerType pauseLayer)
        : base(routine, waitFlag, pauseLayer)
    {
    }

    public YIStartCoroutine(Func<IEnumerator> routine, bool waitFlag, LayerType pauseLayer, LayerType stopLayer, LayerType restartLayer)
        : base(routine, waitFlag, pauseLayer, stopLayer, restartLayer)
    {
    }
}
