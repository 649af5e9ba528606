namespace TazmetUtils;

/// <summary>One symbol's tile animations, one per tile state, each possibly absent.</summary>
public sealed class Anim
{
    public Animation? idleStrip;
    public Animation? flashStrip;
    public Animation? morphStrip;
}
