using System.Security.Cryptography;
using System.Text;

namespace Quenmar.Game.Platform;

public static partial class KarvoSaveStore
{
    const int EnvelopeVersion = 1;

    /// <summary>What a save file holds: the document's JSON as a string, and its SHA-256 digest.</summary>
    public sealed class Envelope
    {
        public int version = EnvelopeVersion;
        public string payload = "";
        public string checksum = "";
    }

    static byte[] Seal(object record)
    {
        string payload = Json.Write(record);
        var envelope = new Envelope { payload = payload, checksum = Hash(payload) };
        return Encoding.UTF8.GetBytes(Json.Write(envelope, indented: true));
    }

    static bool IsIntact(Envelope envelope) => envelope.payload != "" && Hash(envelope.payload) == envelope.checksum;

    static string Hash(string text) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
