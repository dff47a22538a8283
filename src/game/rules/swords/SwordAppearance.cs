namespace Quenmar.Game.Rules;

/// <summary>The rule from a sword's best grade and lineage to the id of the model that it shows.</summary>
public static class SwordAppearance
{
    public const int BasicId = 1;
    public const int LastMainLineId = 45;
    public const int WorldTreeFirstId = 100;
    public const int SeafoodFirstId = 200;
    public const int FuneraryFirstId = 3000;

    /// <summary>Models in each of the three special families, one for every second grade.</summary>
    public const int SpecialModels = 11;

    public const int WorldTreeFamily = 7;
    public const int SeafoodFamily = 8;
    public const int FuneraryFamily = 9;

    /// <summary>A sword keeps the look of its best grade even after it has lost grades.</summary>
    public static int Id(ISword sword)
    {
        int grade = Math.Max(sword.grade, sword.highestVisualGrade);
        if (sword.funerary)
            return FuneraryFirstId + SpecialIndex(grade);
        if (sword.seafood)
            return SeafoodFirstId + SpecialIndex(grade);
        if (sword.worldTree)
            return WorldTreeFirstId + SpecialIndex(grade);
        return ResolveId(grade, sword.visualParent, sword.visualBranch);
    }

    public static int SpecialIndex(int highestGrade) => Math.Clamp(highestGrade / 2, 0, SpecialModels - 1);

    public static bool IsSpecial(ISword sword) => sword.worldTree || sword.seafood || sword.funerary;

    /// <summary>The main line: three basic swords, then three parents that each split in two at grade 10.</summary>
    public static int ResolveId(int highestGrade, int parent, int branch)
    {
        int parentLine = Math.Clamp(parent, 0, 2);
        int line = 2 * parentLine + (branch > 0 ? 1 : 0);
        return highestGrade switch
        {
            < 2 => BasicId,
            < 4 => 38,
            < 6 => 39,
            < 8 => 2 + 2 * parentLine,
            < 10 => 3 + 2 * parentLine,
            < 12 => 8 + 5 * line,
            < 14 => 40 + line,
            _ => 9 + 5 * line + Math.Min((highestGrade - 14) / 2, 3),
        };
    }

    /// <summary>1 fortress, 2 holy, 3 saw, 4 dragon, 5 rune, 6 split, 7 tree, 8 seafood, 9 funerary.</summary>
    public static int Family(ISword sword)
    {
        if (sword.funerary)
            return FuneraryFamily;
        if (sword.seafood)
            return SeafoodFamily;
        return sword.worldTree ? WorldTreeFamily : sword.visualParent * 2 + sword.visualBranch + 1;
    }

    public static string NameKey(int id) => $"sword.{id}.name";
}
