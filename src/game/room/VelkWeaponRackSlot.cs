namespace Quenmar.Game.Room;

/// <summary>One hook of the weapon rack, with the grade and value of the sword that hangs on it.</summary>
public sealed class VelkWeaponRackSlot : Component
{
    public int index;
    public Node socket = null!;
    public VelkSword? sword;
    public WorldText? caption;

    public void Refresh()
    {
        caption?.Text = sword is null ? "" : $"+{sword.grade} · {KarvoEnhancementBalance.Money(sword.value)} G";
    }
}
