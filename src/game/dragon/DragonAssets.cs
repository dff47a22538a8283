/*
 * Names the resource paths as constants, so that code such as KarvoDragonEye looks its assets up
 * by name and a moved resource needs changing only here.
 */
namespace Quenmar.Game.Dragon;

/// <summary>The resource paths of what the dragon and the merchant load.</summary>
public static class DragonAssets
{
    public const string Tail = "Karvo/DragonTail";
    public const string RubbleBlock = "Karvo/RubbleBlock";
    public const string RubbleChip = "Karvo/RubbleChip";
    /// <summary>
    /// KarvoDragonEye falls back to the unlit shader when nothing is found under this path.
    /// </summary>
    public const string EyeShader = "Karvo/DragonEye";
    public const string Links = "Karvo/Links";

    public const string Growl = "Karvo/Audio/DragonGrowl";
    public const string WallSlam = "Karvo/Audio/WallSlam";
    public const string Approach = "Karvo/Audio/DragonApproach";
    public const string Snatch = "Karvo/Audio/DragonSnatchRecorded";
    public const string GateContact = "Karvo/Audio/GateContact";
    public const string GateYield = "Karvo/Audio/GateYield";
    public const string MerchantArrival = "Karvo/Audio/MerchantArrival";
}
