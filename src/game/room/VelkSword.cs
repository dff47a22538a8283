/*
 * Keeps what one sword has become during a run and turns that state into its name, label and glow.
 * Created gives the sword its own copy of the steel material, and Initialize then resets the
 * strike state and attaches the components that draw it, so Created must have run first. SetGlow
 * pushes heat, element and breakage into that material, and it has to be called again after any of
 * them changes. SetPlace does so on each move, using KarvoHeat.
 */
using Quenmar.Game.Presentation;
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Room;

/// <summary>One sword of the run: the state that the rules change, its name and its glow.</summary>
public sealed partial class VelkSword : Component, ISword
{
    const float FreshHeat = 0.55f;
    /// <summary>
    /// A float, so that strikes / StrikesToCool keeps its fraction; whole-number division would
    /// hold full heat until the third strike. With heat 0.55 the glow runs 0.55, 0.37, 0.18, 0.
    /// </summary>
    const float StrikesToCool = 3;
    const float GlowGain = 1.3f;
    const int LastLine = 2;

    static readonly Color WholeSteel = new(0.48f, 0.52f, 0.53f);
    static readonly Color BurntSteel = new(0.12f, 0.10f, 0.09f);

    /// <summary>The template's plain blade, seen only while the sword has no model.</summary>
    public MeshVisual steel = null!;
    public Body body = null!;

    /// <summary>
    /// Owned by this sword: copied in Created, destroyed in OnDestroyed.
    /// </summary>
    Material instance = null!;
    /// <summary>
    /// May be null; the collision code then uses its own cooldown and plays nothing.
    /// </summary>
    VelkKarvoAudio? audioRig;
    Memo<(int Appearance, int Grade, int Language), string> label;
    Memo<(int Appearance, int Language), string> name;

    public int serial { get; set; }
    public int strikes { get; set; }
    public bool worldTree { get; set; }
    public bool seafood { get; set; }
    public bool funerary { get; set; }
    public bool debugSpawned { get; set; }
    public int visualParent { get; set; } = -1;
    public int visualBranch { get; set; } = -1;
    public int highestVisualGrade { get; set; }
    public double value { get; set; } = KarvoEnhancementBalance.DefaultBaseValue;
    public int grade { get; set; }
    public KarvoOutcome lastOutcome { get; set; }
    public KarvoElement element { get; set; }
    public int resultStreak { get; set; }
    public KarvoSwordEffects effects { get; set; } = new();
    public bool heated { get; set; }
    public bool broken { get; set; }

    /// <summary>Attached by <see cref="Initialize"/>.</summary>
    public KarvoSwordEvolution Evolution { get; set; } = null!;

    /// <summary>The glow that the furnace left, which three strikes use up.</summary>
    public float KarvoHeat => heated && !broken ? FreshHeat * Maths.Clamp01(1 - strikes / StrikesToCool) : 0;

    public string DisplayName
    {
        get
        {
            if (string.IsNullOrEmpty(Evolution?.DisplayName))
                return KarvoLocalization.T(TextKeys.PlainSwordName);
            // The text is looked up again only when the appearance or the language version
            // changes, so callers may ask often.
            if (name.IsStale((Evolution.AppearanceId, KarvoLocalization.Version)))
                name.Value = KarvoLocalization.T($"sword.{Evolution.AppearanceId}.name", Evolution.DisplayName);
            return name.Value;
        }
    }

    public string DisplayLabel
    {
        get
        {
            // Grade is part of the key because the label shows it. Appearance 0 stands in while
            // Evolution is not attached.
            if (label.IsStale((Evolution?.AppearanceId ?? 0, grade, KarvoLocalization.Version)))
                label.Value = $"{DisplayName}  +{grade}";
            return label.Value;
        }
    }

    /// <summary>Makes the sword a fresh blank. A negative appearance parent is worked out from the number.</summary>
    public void Initialize(
        int number, VelkKarvoAudio? audio, KarvoEnhancementBalance? balance,
        int appearanceParent, int appearanceBranch, bool tree = false, bool sea = false, bool funeral = false)
    {
        audioRig = audio;
        serial = number;
        heated = broken = false;
        grade = strikes = resultStreak = highestVisualGrade = 0;
        value = balance?.ValueAt(0, 0) ?? KarvoEnhancementBalance.DefaultBaseValue;
        effects = new KarvoSwordEffects { peak = value };
        element = KarvoElement.Iron;
        (worldTree, seafood, funerary) = (tree, sea, funeral);
        visualParent = appearanceParent < 0
            ? Math.Abs(number - 1) % (LastLine + 1)
            : Math.Min(appearanceParent, LastLine);
        visualBranch = appearanceBranch > 0 ? 1 : 0;

        Evolution = Node.GetOrAdd<KarvoSwordEvolution>();
        // Runs after the fields above are set, since it receives the sword itself.
        Evolution.Initialize(this);
        Node.GetOrAdd<KarvoSwordVisual>();
        Node.GetOrAdd<KarvoScrapVisual>().Prepare();
        SetGlow(0);
    }

    public void SetGlow(float amount)
    {
        // Evolution may still be null here, because a sword can be placed before Initialize
        // attaches it.
        Evolution?.SetHeat(amount);
        instance.SetColor("_EmissionColor", KarvoReworkRules.Tint(element) * (amount * GlowGain));
        instance.BaseColor = broken ? BurntSteel : WholeSteel;
    }

    /// <summary>While frozen, the sword keeps the look that it has.</summary>
    internal void SetLookFrozen(bool frozen)
    {
        Evolution.Enabled = !frozen;
        Node.Get<KarvoSwordVisual>()?.Enabled = !frozen;
    }

    protected override void Created()
    {
        // Without the copy, tinting this sword would tint everything that shares the template's
        // material.
        instance = steel.Material!.Copy();
        instance.EnableKeyword(Material.EmissionKeyword);
        steel.Material = instance;
    }

    protected override void OnDestroyed() => instance.Destroy();
}
