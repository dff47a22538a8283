/*
 * Exports the registered sounds into one folder and draws each as a small picture for a shared
 * sheet. Run registers the content first, as the sounds are loaded from it, then writes the files
 * and passes the same list through Waveform.
 */
using NAudio.Wave;
using Quenmar.Content;
using Quenmar.Desktop;
using Quenmar.Game.Presentation;

namespace Quenmar.Workbench.Sounds;

/// <summary>Saves every clip as a WAV file, with a sheet of their waveforms.</summary>
static class SoundsVerb
{
    const int Width = 280;
    const int Height = 90;

    public static void Run(string[] arguments)
    {
        if (new CommandLine(arguments).Words is not [var folder])
            throw new UsageException("Name a folder for the sounds.");
        ContentLibrary.Register();
        Directory.CreateDirectory(folder);
        var sounds = Resources.LoadAll<Sound>(PresentationPaths.AudioFolder);
        foreach (var sound in sounds)
        {
            string file = Path.Combine(folder, Path.GetFileName(sound.Name) + ".wav");
            // Disposed at the end of each pass, which completes the WAV header before the next
            // file is begun.
            using var writer = new WaveFileWriter(file, new WaveFormat(sound.SampleRate, sound.Channels));
            writer.WriteSamples(sound.Samples, 0, sound.Samples.Length);
        }
        Photo.SaveSheet(sounds.ConvertAll(Waveform), Path.Combine(folder, "waveforms.png"), columns: 6, Width);
        Console.WriteLine($"sounds={sounds.Count}");
    }

    static Photo Waveform(Sound sound)
    {
        byte[] pixels = new byte[Width * Height * 4];
        foreach (var (i, sample) in sound.Samples.Index())
        {
            // The product is taken as long because i * 270 would overflow an int in a clip of
            // about eight million samples. Ten columns stay free at the right. A sample of 1 lands
            // on row 0, 0 on row 44 and -1 on row 89, so samples must stay within -1 to 1.
            int x = (int)((long)i * (Width - 10) / sound.Samples.Length), y = (int)((1 - sample) / 2 * (Height - 1));
            // Fills all four bytes of the pixel, alpha included; untouched pixels stay zero.
            pixels.AsSpan((y * Width + x) * 4, 4).Fill(230);
        }
        return new Photo($"{Path.GetFileName(sound.Name)} {sound.Length:F2} s", Width, Height, pixels);
    }
}
