namespace zyq.server.gamingbase.model.random;

/// <summary>The one random source of a game: every draw of a spin, its redraws and a following gamble.</summary>
public interface ZyqRandom
{
    void init();

    void init(long seed);

    /// <summary>Uniform in [0, exclTo) for exclTo of 1 or more.</summary>
    int nextInt(int exclTo);

    /// <summary>Uniform in [from, inclTo], both ends included.</summary>
    int nextInt(int from, int inclTo);
}
