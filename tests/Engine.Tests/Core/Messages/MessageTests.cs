/*
 * Checks how a message sent by method name finds handlers on behaviours, and what gets logged when
 * it can't. A test opens an empty host, attaches some of the nested handler behaviours to objects,
 * sends, and compares the outcome. Handlers report by adding a line to Journal.Current, so the
 * journal shows who ran, in which order and with what argument, while host.Errors holds the
 * failures that were logged. Tests with a routine also step the host, because the part after a
 * yield runs in a later frame.
 */
using System.Collections;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Core.Messages;

// Alone, Messages would name a test namespace here, not the engine's class.
using Messages = SlotKiosk.Engine.Messages;

public class MessageTests
{
    [Fact]
    public void MessageReachesEveryHandlerOfTheObjectInOrderIncludingNonPublicAndInherited()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("panel");
        obj.AddComponent<PublicHandler>();
        obj.AddComponent<PrivateHandler>();
        obj.AddComponent<InheritedHandler>();
        obj.AddComponent<NoHandler>();

        obj.SendMessage("OnNewScoreAdded", 5L);

        // Lines come in the order the components were added, and NoHandler adds neither a line nor
        // an error.
        Assert.Equal(["public 5", "private 5", "base 5"], Journal.Current.Lines);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(MessageReceiver.Optional, 0)]
    [InlineData(MessageReceiver.Required, 1)]
    public void MissingHandlerIsAnErrorOnlyWhenAReceiverIsRequired(MessageReceiver receiver, int errors)
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("button");
        obj.AddComponent<NoHandler>();

        obj.SendMessage("OnMouseDown", receiver);

        Assert.Equal(errors, host.Errors.Count);
        if (errors > 0)
        {
            Assert.Contains("OnMouseDown", host.Errors[0].Message);
            Assert.Contains("button", host.Errors[0].Message);
        }
    }

    /// <summary>
    /// The bool tells a null argument from no argument at all, which the object column alone can't.
    /// A boxed int 7 is not a long, so that row expects an error, while a long handler called
    /// without an argument gets 0. A handler without parameters drops the argument, and one typed
    /// as a base class takes a derived instance.
    /// </summary>
    public static TheoryData<string, object?, bool, string?> Arguments => new()
    {
        // handler, argument (sent?), expected journal line or null for a logged mismatch
        { "TakesLong", 7L, true, "long 7" },
        { "TakesLong", 7, true, null },
        { "TakesLong", null, false, "long 0" },
        { "TakesNothing", "ignored", true, "nothing" },
        { "TakesText", null, true, "text <null>" },
        { "TakesBase", new PublicHandler(), true, "base PublicHandler" },
    };

    [Theory]
    [MemberData(nameof(Arguments))]
    public void HandlerMatchingFollowsTheArgumentWithoutNumericConversion(
        string handler, object? argument, bool sent, string? expected)
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("target");
        obj.AddComponent<TypedHandlers>();

        if (sent)
        {
            obj.SendMessage(handler, argument);
        }
        else
        {
            obj.SendMessage(handler);
        }

        // A mismatch must leave the handler uncalled and log exactly one error that names it.
        if (expected is null)
        {
            Assert.Empty(Journal.Current.Lines);
            Assert.Contains(handler, Assert.Single(host.Errors).Message);
        }
        else
        {
            Assert.Equal([expected], Journal.Current.Lines);
        }
    }

    [Fact]
    public void InactiveObjectsGetNothingWhileDisabledBehavioursStillReceive()
    {
        using HeadlessHost host = HostFactory.Empty();
        var off = new GameObject("off");
        off.AddComponent<PublicHandler>();
        off.SetActive(false);
        var on = new GameObject("on");
        on.AddComponent<PublicHandler>().Enabled = false;

        // Required turns a missing handler into an error, so the empty error list shows that an
        // inactive target is passed over quietly and not treated as one without a handler.
        off.SendMessage("OnNewScoreAdded", 1L, MessageReceiver.Required);
        on.SendMessage("OnNewScoreAdded", 2L);

        Assert.Equal(["public 2"], Journal.Current.Lines);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void RoutineHandlerRunsItsFirstStepInsideTheSend()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("teaser");
        obj.AddComponent<RoutineHandler>();

        // The send runs the routine up to its yield, so step 1 is there before any frame; one Step
        // then resumes it.
        obj.SendMessage("teaserClicked");
        Assert.Equal(["step 1"], Journal.Current.Lines);

        host.Step();
        Assert.Equal(["step 1", "step 2"], Journal.Current.Lines);
    }

    [Fact]
    public void BroadcastReachesActiveDescendantsAndSendToAllEveryActiveObject()
    {
        using HeadlessHost host = HostFactory.Empty();
        var root = new GameObject("root");
        root.AddComponent<PublicHandler>();
        new GameObject("child", root).AddComponent<PublicHandler>();
        var hidden = new GameObject("hidden", root);
        hidden.AddComponent<PublicHandler>();
        hidden.SetActive(false);
        new GameObject("other").AddComponent<PublicHandler>();

        // Root and child answer, which makes 2: hidden is inactive and other lies outside the
        // tree. SendToAll then adds root, child and other, and matching on "2" leaves out the
        // earlier "public 1" lines, which gives 3.
        root.BroadcastMessage("OnNewScoreAdded", 1L);
        Assert.Equal(2, Journal.Current.Lines.Count);

        Messages.SendToAll("OnNewScoreAdded", 2L);
        Assert.Equal(3, Journal.Current.Matching("2").Length);
    }

    [Fact]
    public void EngineBaseMethodsAreNeverHandlers()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("o");
        var routines = obj.AddComponent<RoutineHandler>();
        routines.StartRoutine(routines.teaserClicked());

        // If StopAllRoutines ran as a handler, the routine would end before step 2; if Rotate did,
        // the rotation would leave identity.
        obj.SendMessage("StopAllRoutines");
        obj.SendMessage("Rotate", Vector3.Up * 90f);
        host.Step();

        Assert.Equal(["step 1", "step 2"], Journal.Current.Lines);
        Assert.Equal(Quaternion.Identity, obj.Transform.Rotation);
    }

    [Fact]
    public void HandlerThatThrowsIsLoggedAndTheOthersStillRun()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("o");
        // Added before PublicHandler, so "public 3" can only appear if the send carries on after
        // the exception.
        obj.AddComponent<ThrowingHandler>();
        obj.AddComponent<PublicHandler>();

        obj.SendMessage("OnNewScoreAdded", 3L);

        Assert.Equal(["public 3"], Journal.Current.Lines);
        Assert.Contains("boom", Assert.Single(host.Errors).Message);
    }

    /// <summary>
    /// Public because LifecycleTests attaches it too.
    /// </summary>
    public class PublicHandler : Behaviour
    {
        public void OnNewScoreAdded(long score) => Journal.Current.Add($"public {score}");
    }

    public class BaseHandler : Behaviour
    {
        protected void OnNewScoreAdded(long score) => Journal.Current.Add($"base {score}");
    }

    /// <summary>
    /// Declares nothing itself, so the message has to find the protected method on the base class.
    /// </summary>
    public sealed class InheritedHandler : BaseHandler
    {
    }

    public sealed class NoHandler : Behaviour
    {
    }

    private sealed class PrivateHandler : Behaviour
    {
        private void OnNewScoreAdded(long score) => Journal.Current.Add($"private {score}");
    }

    private sealed class ThrowingHandler : Behaviour
    {
        private void OnNewScoreAdded(long score) => throw new InvalidOperationException("boom");
    }

    private sealed class TypedHandlers : Behaviour
    {
        private void TakesLong(long value) => Journal.Current.Add($"long {value}");

        private void TakesNothing() => Journal.Current.Add("nothing");

        private void TakesText(string? text) => Journal.Current.Add($"text {text ?? "<null>"}");

        private void TakesBase(Behaviour b) => Journal.Current.Add($"base {b.GetType().Name}");
    }

    private sealed class RoutineHandler : Behaviour
    {
        public IEnumerator teaserClicked()
        {
            Journal.Current.Add("step 1");
            // Suspends the routine until the next frame step.
            yield return null;
            Journal.Current.Add("step 2");
        }
    }
}
