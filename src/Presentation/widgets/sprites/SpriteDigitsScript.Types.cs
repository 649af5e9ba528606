/*
 * Alignments choose which edge or centre of the measured digits Align holds in place, and
 * AniCorParams hands SetValue's old and new values to the AnimateCoR routine.
 */
namespace SlotKiosk.Presentation.Widgets;

public sealed partial class SpriteDigitsScript
{
    public enum Xalignments
    {
        ALIGN_NONE = 0,
        ALIGN_CENTER = 1,
        ALIGN_LEFT = 2,
        ALIGN_RIGHT = 3,
    }

    public enum Yalignments
    {
        ALIGN_NONE = 0,
        ALIGN_CENTER = 1,
        ALIGN_TOP = 2,
        ALIGN_BOTTOM = 3,
    }

    /// <summary>The start and target of one count.</summary>
    public readonly struct AniCorParams(long curValue, long newValue)
    {
        /// <summary>
        /// May lie above mNewValue, in which case the count runs downwards.
        /// </summary>
        public readonly long mCurValue = curValue;
        public readonly long mNewValue = newValue;
    }
}
