namespace Quenmar.Game.Room;

// Where sword objects come from and where they end.
public sealed partial class VelkKarvoRoom
{
    const int AppearanceLines = 3;
    const int AppearanceBranches = 2;

    // Apart from the global generator, so that a sword's looks never shift the saved sequence of tickets.
    Random appearanceRandom = null!;

    /// <summary>The smallest number from 1 up that no live sword and no waiting twin carries.</summary>
    public int NextSwordSerial()
    {
        int serial = 1;
        while (swords.Exists(sword => sword.serial == serial) || Twins.HoldsSerial(serial))
            serial++;
        return serial;
    }

    /// <summary>Makes a sword in the state of a record. The caller places it and lists it.</summary>
    internal VelkSword MakeSword(string name, KarvoSavedSword saved, Vector3 position, Quaternion rotation)
    {
        var sword = CopyTemplate(name, position, rotation);
        sword.Initialize(
            saved.serial, sound, enhancementBalance, saved.visualParent, saved.visualBranch,
            saved.worldTree, saved.seafood, saved.funerary);
        saved.Apply(sword);
        return sword;
    }

    internal void RemoveSword(VelkSword sword)
    {
        swords.Remove(sword);
        sword.Node.Destroy();
    }

    VelkSword MakeBlank(
        string name, Vector3 position, Quaternion rotation, int serial = 0, int line = 0, int branch = 0)
    {
        var sword = CopyTemplate(name, position, rotation);
        sword.Initialize(serial, sound, enhancementBalance, line, branch);
        return sword;
    }

    VelkSword CopyTemplate(string name, Vector3 position, Quaternion rotation)
    {
        var node = swordPrefab.Node.Instantiate(position, rotation);
        node.Name = name;
        return node.Get<VelkSword>()!;
    }

    void GrantGrade(VelkSword sword, int grade)
    {
        sword.grade = grade;
        KarvoEconomy.RefreshValue(sword, campaign, enhancementBalance);
        sword.Evolution.SyncAppearance();
    }

    /// <summary>Offers a sword to the run's statistics and to the codex.</summary>
    void RecordSword(VelkSword sword)
    {
        campaign.Record.Observe(sword);
        if (!TutorialActive)
            KarvoCodex.Discover(sword, notify: true);
    }

    /// <summary>Destroys every sword but the given ones, which stay in the given order.</summary>
    void KeepOnlySwords(List<VelkSword> kept)
    {
        foreach (var sword in swords.Except(kept).ToArray())
            RemoveSword(sword);
        swords.Clear();
        swords.AddRange(kept);

        VelkSword? IfKept(VelkSword? sword) => sword is not null && kept.Contains(sword) ? sword : null;
        Held = IfKept(Held);
        OnAnvil = IfKept(OnAnvil);
        foreach (var slot in rackSlots)
            slot.sword = IfKept(slot.sword);
    }
}
