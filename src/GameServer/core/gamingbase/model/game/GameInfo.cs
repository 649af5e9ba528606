/*
 * Carries the description of a game, filled once from a Builder and afterwards only readable. The
 * Builder collects the values, taking key, vendor and version from a package object, and build
 * hands the Builder to the private constructor. Slot runs the same path with a fixed kind, vendor,
 * version and sigma.
 */
using zyq.server.gamingbase.dummy;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.model.game;

/// <summary>A game's description: title, kind, key, vendor, version and payout figures.</summary>
[Serializable]
public sealed class GameInfo
{
    private string humanReadableName;
    private MainGame.Type mainGameType;
    private string gameKey;
    private string vendor;
    private string version;
    private Quota defaultQuota;
    private double defaultSigma0;

    /// <summary>
    /// Private, so instances come from build alone. The fields are copied one by one, so assigning
    /// a Builder field later leaves a finished GameInfo as it was.
    /// </summary>
    private GameInfo(Builder builder)
    {
        humanReadableName = builder.humanReadableNameB;
        mainGameType = builder.gameTypeB;
        gameKey = builder.gameKeyB;
        vendor = builder.vendorB;
        version = builder.versionB;
        defaultQuota = builder.defaultQuotaB;
        defaultSigma0 = builder.defaultSigma0B;
    }

    public string HumanReadableName => humanReadableName;

    public MainGame.Type MainGameType => mainGameType;

    public string GameKey => gameKey;

    public string Vendor => vendor;

    public string Version => version;

    public Quota DefaultQuota => defaultQuota;

    public double DefaultSigma0 => defaultSigma0;

    /// <summary>A slot game of this kiosk's package under <paramref name="gameKey"/>, version 0.1, no sigma.</summary>
    public static GameInfo Slot(string humanReadableName, string gameKey, Quota defaultQuota) =>
        new Builder(humanReadableName, MainGame.Type.SLOT, new DummyPackage(gameKey, "zyq", "0.1"), defaultQuota, 0).build();

    /// <summary>Takes key, vendor and version from the game's package.</summary>
    public class Builder
    {
        /// <summary>
        /// These fields are public and may be overwritten between constructing the Builder and
        /// calling build, which takes them as they are, without a check.
        /// </summary>
        public string humanReadableNameB;
        public MainGame.Type gameTypeB;
        public string gameKeyB;
        public string vendorB;
        public string versionB;
        public Quota defaultQuotaB;
        public double defaultSigma0B;

        public Builder(string humanReadableName, MainGame.Type gameType, DummyPackage gamePackage, Quota defaultQuota,
            double defaultSigma0)
        {
            humanReadableNameB = humanReadableName;
            gameTypeB = gameType;
            // The package's title serves as the game key; the title shown to people comes in
            // separately as humanReadableName.
            gameKeyB = gamePackage.ImplementationTitle;
            vendorB = gamePackage.ImplementationVendor;
            versionB = gamePackage.ImplementationVersion;
            defaultQuotaB = defaultQuota;
            defaultSigma0B = defaultSigma0;
        }

        /// <summary>
        /// Does not reset the Builder, so a second call gives another, separate object from the
        /// current field values.
        /// </summary>
        public GameInfo build() => new(this);
    }
}
