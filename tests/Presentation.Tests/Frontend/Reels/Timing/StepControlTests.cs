/*
 * Checks a script base that holds a coroutine at a chosen step instead of letting it run with the
 * frames. The test routine records the number of each step it reaches, so the list shows both how
 * far it was advanced and when it began again. Scene sets the step and offset before the object
 * becomes active, and later changes go through SetStepNr.
 */
using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels.Timing;

public class StepControlTests
{
    /// <summary>A routine that writes down each step it reaches, and one that waits for seconds between steps.</summary>
    sealed class SteppedAnimation : ACorStepCtrlScript
    {
        public List<int> Reached { get; } = [];

        protected override IEnumerator ControlledCoR()
        {
            // Endless on purpose: where the routine stands is decided by the controlling base and
            // not by the routine running out.
            for (var step = 1; ; step++)
            {
                Reached.Add(step);
                yield return null;
            }
        }
    }

    static (HeadlessHost Host, SteppedAnimation Animation) Scene(int stepNr, int offset = 0)
    {
        var host = new HeadlessHost();
        SteppedAnimation animation = null!;
        host.RegisterScene("Steps", 0, _ =>
        {
            var obj = new GameObject("Animation");
            // Kept inactive while the fields are filled, so the script does not begin with default
            // values.
            obj.SetActive(false);
            animation = obj.AddComponent<SteppedAnimation>();
            animation.StepNr = stepNr;
            animation.StepNrOffset = offset;
            obj.SetActive(true);
        });
        host.LoadScene("Steps");
        host.Step();
        return (host, animation);
    }

    /// <summary>
    /// An iterator cannot go backwards, so a lower step starts the routine over: from 3 to 2 adds
    /// 1, 2, whereas from 2 to 4 only adds 3, 4. Step 0 records nothing, and the next step counts
    /// from 1 again. The changes show at once, without a host step.
    /// </summary>
    [Fact]
    public void TheRoutineStandsAtTheSetStepAndMovesOnlyWhenTheStepChanges()
    {
        var (host, animation) = Scene(3);
        using (host)
        {
            Assert.Equal([1, 2, 3], animation.Reached);
            host.Step(5);
            Assert.Equal([1, 2, 3], animation.Reached);

            animation.SetStepNr(2);
            Assert.Equal([1, 2, 3, 1, 2], animation.Reached);
            Assert.Equal(2, animation.CurrentStepNr);

            animation.SetStepNr(4);
            Assert.Equal([1, 2, 3, 1, 2, 3, 4], animation.Reached);

            animation.SetStepNr(0);
            Assert.Equal(0, animation.CurrentStepNr);
            animation.SetStepNr(2);
            Assert.Equal([1, 2, 3, 1, 2, 3, 4, 1, 2], animation.Reached);
        }
    }

    [Theory]
    [InlineData(1, -5, 0)] // a negative sum counts as step 0
    [InlineData(1, 2, 3)]
    public void TheOffsetIsAddedToTheStepNumber(int stepNr, int offset, int expectedStep)
    {
        var (host, animation) = Scene(stepNr, offset);
        using (host)
        {
            Assert.Equal(expectedStep, animation.CurrentStepNr);
            Assert.Equal(expectedStep, animation.Reached.Count);
        }
    }
}
