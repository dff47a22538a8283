/*
 * Reads a document by trying its current file and then its kept copy, checking size, envelope
 * version, checksum and content in turn. The first file that passes clears the document's error
 * and protection. If files exist but none can be used, the document becomes protected and later
 * writes are refused until a read succeeds or a reset is allowed.
 */
namespace Quenmar.Game.Platform;

public static partial class KarvoSaveStore
{
    const long MaxFileBytes = 16_000_000;

    /// <summary>The document from its current file, else from its kept copy, else null.</summary>
    public static T? Read<T>(string name) where T : class, new()
    {
        if (!KarvoSaveValidation.ValidDocumentName(name))
            return null;

        DiagnosticReads++;
        // A background write may still be replacing these files, so it has to finish first.
        FlushDeferred();
        string current = PathOf(name);
        // The list is fixed here, so that afterwards an unreadable document can be told from one
        // that was never saved, which stays writable.
        string[] files = [.. new[] { current, current + KeptSuffix }.Where(File.Exists)];
        foreach (string path in files)
        {
            try
            {
                var record = ReadFile<T>(path);
                NoteRead(name, fromKeptCopy: path != current);
                return record;
            }
            catch (NewerSaveException newer)
            {
                // The kept copy is older still: playing on from it would overwrite the newer game's progress.
                errors[name] = newer.Message;
                break;
            }
            catch (Exception error)
            {
                // Damage to the current file lets the loop go on to the kept copy.
                DiagnosticReadFailures++;
                errors[name] = error.Message;
                Log.Warning($"Quenmar save read: {name}: {error.Message}");
            }
        }

        if (files.Length > 0)
        {
            DiagnosticProtected++;
            protectedDocuments.Add(name);
        }
        return null;
    }

    static T ReadFile<T>(string path) where T : class, new()
    {
        // Checked before the text is loaded, so an oversized file never reaches memory.
        if (new FileInfo(path).Length > MaxFileBytes)
            throw new InvalidDataException("Oversized save");

        var envelope = Parse<Envelope>(File.ReadAllText(path), whenNull: "Invalid save envelope");
        // Tested before the checksum, so that a newer format counts as newer and not as damaged,
        // which would let Read fall back to the kept copy.
        if (envelope.version > EnvelopeVersion)
            throw new NewerSaveException();
        if (envelope.version != EnvelopeVersion || !IsIntact(envelope))
            throw new InvalidDataException("Invalid save envelope");

        var record = Parse<T>(envelope.payload, whenNull: "Empty save");
        // The same order holds for a run: its schema is compared before ValidRun judges the
        // structure.
        if (record is KarvoSavedRun { schema: > KarvoSavedRun.CurrentSchema })
            throw new NewerSaveException();
        if (record is KarvoSavedRun run && !KarvoSaveValidation.ValidRun(run))
            throw new InvalidDataException("Invalid run structure or numeric data");
        return record;
    }

    /// <summary>
    /// Blank text and a bare JSON null are refused here, so neither reaches Json.Read.
    /// </summary>
    static T Parse<T>(string text, string whenNull) where T : new() =>
        text.AsSpan().Trim() is "" or "null" ? throw new InvalidDataException(whenNull) : Json.Read<T>(text);

    static void NoteRead(string name, bool fromKeptCopy)
    {
        MarkSound(name);
        if (fromKeptCopy)
        {
            Recovered = true;
            DiagnosticRecoveries++;
        }
    }

    sealed class NewerSaveException() : Exception("Save belongs to a newer version");
}
