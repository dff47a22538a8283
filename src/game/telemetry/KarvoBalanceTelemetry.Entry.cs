namespace Quenmar.Game.Telemetry;

// These records are the wire format: the order of their fields counts, and a flag is an int that is 0 or 1.
public sealed partial class KarvoBalanceTelemetry
{
    public const string Revision = "contract21-performance1";

    /// <summary>The queue file: the entries that wait to be posted, oldest first.</summary>
    public sealed class Pending
    {
        public List<Entry> entries = [];
    }

    /// <summary>A snapshot of one day of a run, or a diagnostic entry, which has only its health.</summary>
    public sealed class Entry
    {
        public const int Schema = 1;
        public const string Start = "start";
        public const string Checkpoint = "checkpoint";
        public const string Settle = "settle";
        public const string Quit = "quit";
        public const string Diagnostic = "diagnostic";

        public int schema = Schema;
        public int round;
        public string eventId = "";
        public string runId = "";
        public string kind = "";
        public string revision = Revision;
        public string session = "";
        public string segment = "";
        public int sequence;
        public long eventUtc;
        public Detail? detail;
        public Health? health;
        public string[] relics = [];
        public double quota;
        public double tribute;
        public double wallet;
        public double seconds;
        public double strikes;
        public double breaks;
        public double damage;
        public double hold;
        public double success;
        public double great;
        public double fevers;
        public double rerolls;
        public double swords;
        public double peakGrade;
        public double misses;
        public double merchantPurchases;
        public double relicPurchases;
        public double uses;
        public double slowFrames;
        public double worstFrameMs;
        public double activeFrames;
        public double activeFrameMs;
        public double framesOver33;
        public double feverFrames;
        public double feverSlowFrames;
        public double feverWorstMs;
        public double breakFrames;
        public double breakSlowFrames;
        public double breakWorstMs;
    }

    /// <summary>How the platform, the save store and the recorder itself are doing.</summary>
    public sealed class Health
    {
        public int connected;
        public int initResult;
        public int attempts;
        public int achievementState;
        public int localEarned;
        public int readable;
        public int pending;
        public int storeResult;
        public int reads;
        public int readFailures;
        public int recoveries;
        public int writes;
        public int writeFailures;
        public int protectedReads;
        public int errors;
        public int exceptions;
        public int asserts;
        public int observerFailures;
        public int queueDropped;
        public string failure = "";
        public string category = "";
        public string interfaces = "";
        public string wrapper = "2025.164.1";
        public string sdk = "1.64";
        public string apiVersion = "";
        public string clientVersion = "";
    }
}
