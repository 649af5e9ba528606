namespace murnival;

/// <summary>The free games a round's slides award: none below four, then 10 more per slide up to 50.</summary>
public static class MurnivalAward
{
    public static int FreeGamesFor(int slides) => slides < 4 ? 0 : Math.Min(slides * 10 - 30, 50);
}
