namespace Quenmar.Game.Telemetry;

// The tallies inside an entry; like it, they are the wire format.
public sealed partial class KarvoBalanceTelemetry
{
    /// <summary>What one day saw, by item, grade band and kind of frame.</summary>
    public sealed class Detail
    {
        public int version = 1;
        public int overflow; // Item metrics that there was no room for.
        public int zeroChanceBreaks;
        public int protectedDestroyed;
        public int rerolls;
        public int freeRerolls;
        public int swordPeak;
        public int offeredPeak;
        public int highGradePeak;
        public int physicsPeak;
        public int finished;
        public int won;
        public int paid;
        public int endless;
        public double rerollGold;
        public double busyMaxSeconds;
        public List<ItemMetric> items = [];
        public List<RollMetric> rolls = [];
        public List<StrikeSample> breaks = [];
        public List<FrameMetric> frames = [];
        public int[] weaponHits = new int[9]; // By model: six branches, then tree, seafood and funerary.
    }

    /// <summary>The counters of one item from one source.</summary>
    public sealed class ItemMetric
    {
        public const int FromShop = 0; // Also the relics held.
        public const int FromMerchant = 1; // Also the consumables used.
        public const int FromReaction = 2;

        public string id = "";
        public int source;
        public int offered;
        public int affordable;
        public int full;
        public int bought;
        public int discarded;
        public int used;
        public int procs;
        public int heldStrikes;
        public double gold;
        public double credits;
        public double heldSeconds;
    }

    /// <summary>The strikes of one grade band, in or out of a frenzy. Its arrays go by outcome.</summary>
    public sealed class RollMetric
    {
        public int band;
        public int fever;
        public int count;
        public int destroyed;
        public int protectedBreaks;
        public int[] outcomes = new int[5];
        public double[] tickets = new double[5];
    }

    /// <summary>One strike that broke the sword, or would have.</summary>
    public sealed class StrikeSample
    {
        public int sequence;
        public int grade;
        public int after;
        public int outcome;
        public int destroyed;
        public int fever;
        public int protection;
        public int charge;
        public int[] tickets = [];
        public string[] relics = [];
    }

    /// <summary>The frame times of one phase of play, or of one number of swords.</summary>
    public sealed class FrameMetric
    {
        public int key;
        public int frames;
        public int over50;
        public int over100;
        public int over250;
        public double ms;
        public double worst;

        public void Add(double frameMs)
        {
            frames++;
            ms += frameMs;
            worst = Math.Max(worst, frameMs);
            over50 += frameMs > 50 ? 1 : 0;
            over100 += frameMs > 100 ? 1 : 0;
            over250 += frameMs > 250 ? 1 : 0;
        }
    }
}
