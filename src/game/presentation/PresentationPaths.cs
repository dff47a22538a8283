/*
 * Keeps the resource names in constants, so that the code that loads them shares one spelling.
 * Some are stems to which the audio code adds a number.
 */
namespace Quenmar.Game.Presentation;

/// <summary>The resources that the displays, effects and sounds load. Each may be missing.</summary>
public static class PresentationPaths
{
    /// <summary>
    /// Cue names are appended directly, as in "Karvo/Audio/SwordLift", so the closing slash must
    /// stay.
    /// </summary>
    public const string AudioFolder = "Karvo/Audio/";
    public const string ShopArrival = AudioFolder + "ShopArrival";
    public const string GreatStrike = AudioFolder + "GreatStrike";
    /// <summary>
    /// The first drop clip has this bare name; the others add 2 to 5.
    /// </summary>
    public const string SwordDrop = AudioFolder + "SwordDrop";
    public const string SecondSwordLift = AudioFolder + "SwordLift2";
    public const string SwordBreak = AudioFolder + "SwordBreak";
    public const string ProtectionCatch = AudioFolder + "ProtectionCatch";
    public const string RelicTick = AudioFolder + "RelicTick";
    /// <summary>
    /// Only a stem: the clips loaded are RelicStamp1 to RelicStamp3.
    /// </summary>
    public const string RelicStamp = AudioFolder + "RelicProc/RelicStamp";
    public const string RelicReveal = AudioFolder + "Discovery/RelicReveal";
    public const string CodexStamp = AudioFolder + "Discovery/CodexStamp";
    public const string BonusReceipt = AudioFolder + "Discovery/BonusReceipt";
    public const string StarterGift = AudioFolder + "Discovery/StarterGift";
    public const string FeverOverdrive = AudioFolder + "FeverOverdrive";

    public const string AtmosphereProfile = "Karvo/AtmosphereProfile";
    public const string WearNoise = "Karvo/WorkshopWearNoise";
    public const string HazeShader = "Karvo/FurnaceHaze";
    public const string AshShader = "Quenmar/Drifting ash";
    public const string AshMaterial = "Karvo/FurnaceAir";
    public const string RayShader = "Karvo/StarterRelicRays";
}
