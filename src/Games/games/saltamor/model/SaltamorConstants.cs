/*
 * Holds the fixed numbers and texts by which the Saltamor model writes a result's parameters and
 * finds them again.
 */
namespace zyq.server.Saltamor;

/// <summary>Values the Saltamor model and scene share: the window, banners, result keys and the Man's animations.</summary>
public static class SaltamorConstants
{
    public const int ROWS = 3;
    public const int COLOUMNS = 5;

    public const int BANNER_SOF = 1;
    public const int BANNER_EOF = 2;
    public const int BANNER_EOFZ = 3;

    public const int MAX_FREE_ROUNDS = 10;

    public const string SLQ_SOF_BANNER = "SLQ_SOF_Banner";
    public const string SLQ_EOF_BANNER = "SLQ_EOF_Banner";
    public const string SLQ_EOF_BANNER2 = "SLQ_EOF_Banner2";

    /// <summary>
    /// SaltamorFreeMode looks up the frozen Men of a saved series under this exact text and throws
    /// when the entry is missing, so a changed spelling would no longer match results saved with
    /// the old one.
    /// </summary>
    public const string KEY_FREEZ_SYMBOLS = "freez symbols";
    public const string KEY_CURNT_FREE_ROUND = "curnt free round";
    public const string KEY_GAME_MODE = "Game mode";
    public const string KEY_FREE_MODE_ROUND_ZERO = "free mode round zero";

    /// <summary>
    /// Written when a free series starts; the result of each free spin then carries the FINISH
    /// value.
    /// </summary>
    public const int FREE_MODE_ROUND_ZERO_START = 2000;
    public const int FREE_MODE_ROUND_ZERO_FINISH = 2001;
    public const int BASE_GAME = 1000;
    public const int FREE_GAME = 1001;

    public const byte FIRST_SCATTER = 0;
    public const byte SECOND_SCATTER = 1;
    public const byte THIRD_SCATTER = 3;
    public const byte PLAYED_ALL_SCATTER = 7;

    public const float ONE_FRAME_TIME = 0.1f;

    public enum ManAnim
    {
        SLQ_MAN = 0,
        SLQ_MANS = 1,
        SLQ_MANS_LOOP = 2,
        SLQ_MANS_0_5 = 3,
        SLQ_FMAN_1_11 = 4,
        SLQ_TFSMAN_0_2 = 5,
        SLQ_FMANS_0_22 = 6,
        SLQ_MANS_29_48 = 7,
    }
}
