/*
 * Turns numbers into display text; Invariant ignores the system's culture, so the decimal
 * separator is a point everywhere.
 */
using System.Globalization;

namespace Quenmar.Game.Presentation;

/// <summary>How the displays write numbers.</summary>
static class Figures
{
    public const string None = "—";

    public static string Gold(double amount) => KarvoEnhancementBalance.Money(amount) + " G";

    public static string Invariant(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
