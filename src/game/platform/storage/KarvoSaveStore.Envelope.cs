using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Quenmar.Game.Platform;

public static partial class KarvoSaveStore
{
    const int EnvelopeVersion = 1;

    static readonly ArrayBufferWriter<byte> payloadBuffer = new();
    static readonly ArrayBufferWriter<byte> envelopeBuffer = new();

    /// <summary>What a save file holds: the document's JSON as a string, and its SHA-256 digest.</summary>
    public sealed class Envelope
    {
        public int version = EnvelopeVersion;
        public string payload = "";
        public string checksum = "";
    }

    /// <summary>
    /// An <see cref="Envelope"/> on its way out. The run is saved so often that its text stays UTF-8.
    /// </summary>
    sealed class OutgoingEnvelope(ReadOnlyMemory<byte> utf8)
    {
        public int version = EnvelopeVersion;
        public ReadOnlyMemory<byte> payload = utf8;
        public string checksum = Hash(utf8.Span);
    }

    static byte[] Seal(object record)
    {
        var envelope = new OutgoingEnvelope(Json.WriteUtf8(payloadBuffer, record));
        return Json.WriteUtf8(envelopeBuffer, envelope, indented: true).ToArray();
    }

    static bool IsIntact(Envelope envelope) =>
        envelope.payload != "" && Hash(Encoding.UTF8.GetBytes(envelope.payload)) == envelope.checksum;

    static string Hash(ReadOnlySpan<byte> utf8) => Convert.ToBase64String(SHA256.HashData(utf8));
}
