using System.Globalization;

namespace Quenmar.Desktop;

/// <summary>The command line is wrong; the message says how.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>Words and options that each take one value. Of a repeated option the last counts.</summary>
public sealed class CommandLine
{
    readonly Dictionary<string, string> values = [];
    readonly List<string> words = [];

    public CommandLine(IReadOnlyList<string> arguments, params string[] options)
    {
        for (int i = 0; i < arguments.Count; i++)
        {
            string argument = arguments[i];
            if (!argument.StartsWith('-'))
                words.Add(argument);
            else if (!options.Contains(argument))
                throw new UsageException($"Unknown option {argument}.");
            else if (++i < arguments.Count)
                values[argument] = arguments[i];
            else
                throw new UsageException($"{argument} needs a value.");
        }
    }

    public IReadOnlyList<string> Words => words;

    /// <summary>"--device android" asks for the touch form.</summary>
    public bool Touch => Choice("--device", "desktop", "android") == "android";

    /// <summary>"--size WxH".</summary>
    public Resolution? Size => Text("--size")?.Split('x') switch
    {
        null => null,
        [var w, var h] when Side(w) is { } width && Side(h) is { } height => new Resolution(width, height),
        _ => throw new UsageException("--size takes a width and a height, as in 1280x720."),
    };

    public string? Text(string option) => values.GetValueOrDefault(option);

    public int Number(string option, int fallback) =>
        Text(option) is not { } text ? fallback
        : int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number
        : throw new UsageException($"{option} takes a whole number.");

    /// <summary>One of the given values; the first when the option is absent.</summary>
    public string Choice(string option, params string[] choices) =>
        Text(option) is not { } text ? choices[0]
        : choices.Contains(text) ? text
        : throw new UsageException($"{option} takes one of: {string.Join(", ", choices)}.");

    static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int pixels) && pixels is >= 64 and <= 8192 ? pixels : null;
}
