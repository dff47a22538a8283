/*
 * Builds the codex by growing nine sample swords, six plain and three special, through the even
 * grades from 0 to 20 and recording the look of each stage. Build keeps the first entry for each
 * id, so a look that several stages share is listed once, then sorts by family and grade.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Content.Data;

/// <summary>Every sword appearance, family by family, found by letting a sword of each lineage grow.</summary>
static class CodexCatalogue
{
    const int FirstFamilyGrade = 10;
    const int LastModelGrade = 20;

    public static KarvoCodexCatalogueAsset Build() => new()
    {
        entries =
        [
            .. Lineages().SelectMany(Stages).DistinctBy(entry => entry.id)
                .OrderBy(entry => entry.family).ThenBy(entry => entry.grade),
        ],
    };

    static IEnumerable<PlainSword> Lineages()
    {
        for (int line = 0; line < 6; line++)
            yield return new PlainSword { visualParent = line / 2, visualBranch = line % 2 };
        yield return new PlainSword { worldTree = true };
        yield return new PlainSword { seafood = true };
        yield return new PlainSword { funerary = true };
    }

    static IEnumerable<KarvoCodexEntry> Stages(PlainSword sword)
    {
        bool special = SwordAppearance.IsSpecial(sword);
        // The same sword is changed in place, so each entry copies out its values before the grade
        // moves on.
        for (sword.grade = 0; sword.grade <= LastModelGrade; sword.grade += 2)
        {
            int id = SwordAppearance.Id(sword);
            // Plain swords below grade 10 are filed under family 0, whatever their lineage.
            yield return new KarvoCodexEntry
            {
                id = id,
                grade = sword.grade,
                family = special || sword.grade >= FirstFamilyGrade ? SwordAppearance.Family(sword) : 0,
                name = special ? KarvoLocalization.T(SwordAppearance.NameKey(id)) : KarvoSwordNames.ForId(id),
                image = KarvoCodexCatalogueAsset.PicturePath(id),
            };
        }
    }
}
