/*
 * Feeds argument lists to Program.Options and checks which language wins and which mistakes raise
 * a UsageException.
 */
using Quenmar.Desktop;

namespace Quenmar.Tests.Desktop;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("-language ko -language", "ko")]
    [InlineData("-language", null)]
    [InlineData("-language ko -language de", "de")]
    [InlineData("--size 800x600 -language ja", "ja")]
    public void TheLastLanguageWithACodeCounts(string arguments, string? language)
    {
        // A trailing -language without a code is passed over, so "ko" stands; alone it yields
        // null.
        Assert.Equal(language, Program.Options(arguments.Split(' ')).Text("-language"));
    }

    [Theory]
    [InlineData("--size", "--size needs a value.")]
    [InlineData("-language ko --size", "--size needs a value.")]
    [InlineData("-languages ko", "Unknown option -languages.")]
    [InlineData("ko", "Unknown option ko.")]
    public void OtherMistakesAreRefused(string arguments, string message)
    {
        // Throws wants exactly this exception type, not a derived one.
        var error = Assert.Throws<UsageException>(() => Program.Options(arguments.Split(' ')));
        Assert.Equal(message, error.Message);
    }
}
