using Quenmar.Game.Rules;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>One sword: its appearance id, the lowest grade that shows it, and its recipe.</summary>
/// <param name="Name">The built-in Korean name, for the families that have no table of names.</param>
sealed record SwordDesign(int Id, int Grade, Action<SwordModel> Recipe, string? Name = null);

/// <summary>A line of swords that share a palette and a motif, under the number that the codex knows it by.</summary>
sealed record SwordFamily(int Number, string Name, SwordDesign[] Designs)
{
    public string NameOf(SwordDesign design) => design.Name ?? (Number == SwordAppearance.SeafoodFamily
        ? SeafoodPresentation.Names[design.Id - SwordAppearance.SeafoodFirstId]
        : KarvoSwordNames.ForId(design.Id));
}
