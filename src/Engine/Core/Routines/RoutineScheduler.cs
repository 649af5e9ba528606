/*
 * Drives enumerator-based routines. Start registers one and runs its first step, Step advances it
 * by a single MoveNext, and WaitFor turns the yielded object into a RoutineWait stored on the
 * routine. RunFrame, RunFixed and RunEndOfFrame look through the list at their phases of a frame
 * and pass routines whose wait is over to Resume. A wait on a child is ended by the child's own
 * Finish instead. Routines end through Finish, which takes them off the list and settles the
 * routines waiting on them.
 */
using System.Collections;
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// Runs routines in start order. A routine's first step runs inside its start call. A routine whose step throws
/// ends, the exception is logged, and every routine waiting on it ends as well (it does not resume).
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly EngineCore _engine;
    /// <summary>
    /// Holds unfinished routines in start order. Steps can start or end routines and so change this
    /// list, which is why the loops run over a copy and check IsDone again before resuming.
    /// </summary>
    private readonly List<Routine> _routines = [];

    public RoutineScheduler(EngineCore engine)
    {
        _engine = engine;
    }

    public Routine Start(Behaviour owner, IEnumerator body, string? name)
    {
        ArgumentNullException.ThrowIfNull(body);
        // A refused start returns a routine that is done but not Failed, so a parent that yields
        // it goes on in the next frame instead of ending.
        if (owner.IsDestroyed || owner.Owner is null || !owner.Owner.ActiveInScene)
        {
            string label = name ?? body.GetType().Name;
            EngineLog.Error(
                $"Routine '{label}' cannot start: object '{owner.SafeName}' is inactive or destroyed.");
            return Routine.Done(owner, name);
        }

        var routine = new Routine(owner, body, name);
        // Listed before the first step, so that a stop by name, enumerator or owner made inside
        // that step can find it.
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    public Routine StartByName(Behaviour owner, string methodName, MessageArgument argument)
    {
        MethodInfo? method;
        object?[] parameters;
        try
        {
            method = MethodLookup.Select(owner.GetType(), methodName, argument, out parameters);
        }
        catch (ArgumentException ex)
        {
            EngineLog.Error($"Routine '{methodName}' cannot start on '{owner.SafeName}': {ex.Message}");
            return Routine.Done(owner, methodName);
        }

        // The declared return type decides: IEnumerator or a type implementing it passes, while
        // void or IEnumerable is refused before the method is invoked.
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            EngineLog.Error(
                $"Routine '{methodName}' cannot start: {owner.GetType().Name} has no routine method of that name.");
            return Routine.Done(owner, methodName);
        }

        IEnumerator body;
        try
        {
            // For an iterator method this only creates the enumerator; its code first runs in
            // Start. The catch below therefore serves methods that throw while building their
            // enumerator, and logs the inner exception because reflection wraps it.
            body = (IEnumerator)method.Invoke(owner, parameters)!;
        }
        catch (TargetInvocationException ex) when (ex.InnerException is not null)
        {
            EngineLog.Exception(ex.InnerException, $"routine '{methodName}' of '{owner.SafeName}'");
            return Routine.Done(owner, methodName);
        }

        return Start(owner, body, methodName);
    }

    /// <summary>
    /// Stopping a routine does not stop a child it waits for; the child runs on, and its Finish
    /// later skips the ended parent.
    /// </summary>
    public void Stop(Routine routine)
    {
        if (routine.IsDone)
        {
            return;
        }

        if (routine.InStep)
        {
            // Its current step runs on to its next wait; it then ends.
            routine.StopRequested = true;
            return;
        }

        Finish(routine, failed: false, stopped: true);
    }

    /// <summary>
    /// Nested enumerators are started with a null name, so they do not match here even when the
    /// routine that yielded them does. The copy is needed because Finish removes entries from the
    /// list being filtered.
    /// </summary>
    public void StopByName(Behaviour owner, string name)
    {
        foreach (Routine r in _routines.Where(r => ReferenceEquals(r.Owner, owner) && r.Name == name).ToArray())
        {
            Stop(r);
        }
    }

    public void StopEnumerator(Behaviour owner, IEnumerator body)
    {
        foreach (Routine r in _routines.Where(r => ReferenceEquals(r.Owner, owner) && ReferenceEquals(r.Body, body)).ToArray())
        {
            Stop(r);
        }
    }

    public void StopAll(Behaviour owner)
    {
        foreach (Routine r in _routines.Where(r => ReferenceEquals(r.Owner, owner)).ToArray())
        {
            Stop(r);
        }
    }

    public void EndOwnedBy(Behaviour owner) => StopAll(owner);

    /// <summary>Phase 6: routines started before this phase whose wait is over, in start order.</summary>
    public void RunFrame()
    {
        int frame = _engine.Clock.FrameCount;
        foreach (Routine r in _routines.ToArray())
        {
            if (!r.IsDone && r.Wait is { } w && IsDueInFrame(w, frame))
            {
                Resume(r);
            }
        }
    }

    public void RunEndOfFrame() => ResumeAll(WaitKind.EndOfFrame);

    /// <summary>Phase 3, after the fixed steps: only in frames that ran at least one.</summary>
    public void RunFixed(int stepsRun)
    {
        // A FixedStep wait yielded in frame 7 stays put if frame 8 runs no fixed step, and resumes
        // once in frame 9 even if that frame runs two.
        if (stepsRun == 0)
        {
            return;
        }

        int frame = _engine.Clock.FrameCount;
        foreach (Routine r in _routines.ToArray())
        {
            if (!r.IsDone && r.Wait is { Kind: WaitKind.FixedStep } w && w.Frame < frame)
            {
                Resume(r);
            }
        }
    }

    /// <summary>
    /// Has no frame check, unlike RunFixed: an EndOfFrame wait yielded earlier in frame 7 is
    /// already over at the end of frame 7.
    /// </summary>
    private void ResumeAll(WaitKind kind)
    {
        foreach (Routine r in _routines.ToArray())
        {
            if (!r.IsDone && r.Wait?.Kind == kind)
            {
                Resume(r);
            }
        }
    }

    /// <summary>
    /// Answers for the waits RunFrame polls. EndOfFrame, FixedStep and Child fall to the default
    /// and stay false here, since RunEndOfFrame, RunFixed and Finish end them.
    /// </summary>
    private bool IsDueInFrame(RoutineWait w, int frame)
    {
        switch (w.Kind)
        {
            case WaitKind.NextFrame:
                return frame > w.Frame;
            // Compares time only, not frames: WaitSeconds(0.5) yielded at TimeExact 2.0 gives
            // Until 2.5 and is due in the first pass where TimeExact plus Slack reaches 2.5. A
            // zero wait can be due in the same frame if RunFrame is still to come.
            case WaitKind.ScaledTime:
                return _engine.Clock.TimeExact + Clock.Slack >= w.Until;
            case WaitKind.RealTime:
                return _engine.Clock.RealTimeExact + Clock.Slack >= w.Until;
            case WaitKind.Operation:
                return w.Operation!.IsDone;
            case WaitKind.Condition:
                if (frame <= w.Frame)
                {
                    return false;
                }

                try
                {
                    return w.Condition!() == w.ResumeWhen;
                }
                catch (Exception ex)
                {
                    // A throwing condition does not end the routine; it keeps its wait and the
                    // condition is asked again in the next frame.
                    EngineLog.Exception(ex, "routine wait condition");
                    return false;
                }

            default:
                return false;
        }
    }

    private void Resume(Routine r)
    {
        // Cleared before the step so that the old wait cannot match again while the body runs.
        r.Wait = null;
        Step(r);
    }

    private void Step(Routine r)
    {
        bool more;
        // While this is set, Stop only leaves a request, because an iterator cannot be disposed
        // while its own MoveNext is running.
        r.InStep = true;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception ex)
        {
            r.InStep = false;
            EngineLog.Exception(ex, $"routine '{r.Name ?? r.Body.GetType().Name}' of '{r.Owner.SafeName}'");
            Finish(r, failed: true, stopped: false);
            return;
        }

        r.InStep = false;
        // Checked before WaitFor, so a stopped routine's last yielded value is dropped and a
        // nested enumerator in it is not started.
        if (r.StopRequested)
        {
            Finish(r, failed: false, stopped: true);
            return;
        }

        if (!more)
        {
            Finish(r, failed: false, stopped: false);
            return;
        }

        r.Wait = WaitFor(r, r.Body.Current);
        // WaitForChild returns a Child wait on a finished child only if that child failed. Its
        // Finish has already gone through its waiters, so nothing would wake this parent later and
        // it has to end here.
        if (r.Wait.Kind == WaitKind.Child && r.Wait.Child!.IsDone)
        {
            // The child failed inside its own start.
            Finish(r, failed: true, stopped: false);
        }
    }

    /// <summary>
    /// Captures the deadline or frame at the moment of the yield. Null and types without a case of
    /// their own wait for the next frame. An enumerator is started under the same owner, and its
    /// first step runs inside this call.
    /// </summary>
    private RoutineWait WaitFor(Routine r, object? yielded)
    {
        Clock clock = _engine.Clock;
        int frame = clock.FrameCount;
        switch (yielded)
        {
            case WaitSeconds s:
                return new RoutineWait { Kind = WaitKind.ScaledTime, Until = clock.TimeExact + s.Seconds };
            case WaitRealSeconds s:
                return new RoutineWait { Kind = WaitKind.RealTime, Until = clock.RealTimeExact + s.Seconds };
            case WaitUntil u:
                return new RoutineWait { Kind = WaitKind.Condition, Frame = frame, Condition = u.Condition, ResumeWhen = true };
            case WaitWhile u:
                return new RoutineWait { Kind = WaitKind.Condition, Frame = frame, Condition = u.Condition, ResumeWhen = false };
            case WaitEndOfFrame:
                return new RoutineWait { Kind = WaitKind.EndOfFrame };
            case WaitFixedStep:
                return new RoutineWait { Kind = WaitKind.FixedStep, Frame = frame };
            case IAsyncOperation op:
                return new RoutineWait { Kind = WaitKind.Operation, Operation = op };
            case Routine child:
                return WaitForChild(r, child, frame);
            case IEnumerator nested:
                return WaitForChild(r, Start(r.Owner, nested, null), frame);
            default:
                return new RoutineWait { Kind = WaitKind.NextFrame, Frame = frame };
        }
    }

    /// <summary>
    /// A child that completes in its start during frame 20 leaves the parent a NextFrame wait with
    /// Frame 20, so the parent resumes in frame 21.
    /// </summary>
    private static RoutineWait WaitForChild(Routine parent, Routine child, int frame)
    {
        if (child.IsDone)
        {
            // Ended inside its own start: the parent gives up the frame, which guards against endless loops.
            return child.Failed
                ? new RoutineWait { Kind = WaitKind.Child, Child = child }
                : new RoutineWait { Kind = WaitKind.NextFrame, Frame = frame };
        }

        child.Waiters.Add(parent);
        return new RoutineWait { Kind = WaitKind.Child, Child = child };
    }

    private void Finish(Routine r, bool failed, bool stopped)
    {
        if (r.IsDone)
        {
            return;
        }

        // Marked done and unlisted before Dispose, which runs the iterator's pending finally
        // blocks; if one of them stops this routine again, the call returns at once.
        r.IsDone = true;
        r.Failed = failed;
        r.Wait = null;
        _routines.Remove(r);
        if (r.Body is IDisposable disposable)
        {
            try
            {
                disposable.Dispose();
            }
            catch (Exception ex)
            {
                EngineLog.Exception(ex, $"clean-up of routine '{r.Name ?? r.Body.GetType().Name}'");
            }
        }

        int frame = _engine.Clock.FrameCount;
        foreach (Routine parent in r.Waiters.ToArray())
        {
            // A parent may have been stopped since it registered, or may be waiting for something
            // else by now; only one still waiting on this child is touched.
            if (parent.IsDone || parent.Wait?.Child != r)
            {
                continue;
            }

            // Failure spreads up through the chain of parents, a stop lets the parent go on in the
            // next frame, and normal completion resumes the parent immediately, inside the child's
            // last step.
            if (failed)
            {
                Finish(parent, failed: true, stopped: false);
            }
            else if (stopped)
            {
                parent.Wait = new RoutineWait { Kind = WaitKind.NextFrame, Frame = frame };
            }
            else
            {
                Resume(parent);
            }
        }

        r.Waiters.Clear();
    }
}
