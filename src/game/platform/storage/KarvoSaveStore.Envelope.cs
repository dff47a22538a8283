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

    /// <summary>An <see cref="Envelope"/> on its way out. The run is saved so often that its text stays UTF-8.</summary>
    sealed class OutgoingEnvelope(byte[] utf8)
    {
        public int version = EnvelopeVersion;
        public ReadOnlyMemory<byte> payload = utf8;
        public string checksum = Hash(utf8);
    }

    static byte[] Seal(object record) => Json.WriteUtf8(new OutgoingEnvelope(Json.WriteUtf8(record)), indented: true);

    static bool IsIntact(Envelope envelope) =>
        envelope.payload != "" && Hash(Encoding.UTF8.GetBytes(envelope.payload)) == envelope.checksum;

    static string Hash(byte[] utf8) => Convert.ToBase64String(SHA256.HashData(utf8));
}
