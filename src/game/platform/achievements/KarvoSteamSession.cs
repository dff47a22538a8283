namespace Quenmar.Game.Platform;

/// <summary>What the telemetry reports about the store session, of which this game has none.</summary>
public static class KarvoSteamSession
{
    public static int InitResult => -1;
    public static int AttemptCount => 0;
    public static string InitCategory => "LocalAndroid";
    public static string Interfaces => "None";
    public static string ApiVersion => "n/a";
    public static string ClientVersion => "n/a";
    public static bool Available => false;
    public static string Failure => "Local Android session";
}
