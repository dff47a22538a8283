/*
 * Runs a headless game through Smith and Host and checks how swords look and sit in the room:
 * poses on the anvil, colliders, materials, fades, scrap and mounts that change the player's view.
 * The constructor enters the game, so a test begins with a room that holds swords. A test then
 * sets a look or grade, usually lets frames run, and reads the model through
 * sword.Evolution.Current, because fading, darkening and heat show on the visuals only as the game
 * runs. Tests that edit the loaded KarvoSwordEvolutionSet put its old values back themselves.
 */
using Quenmar.Content.Swords;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;
using Quenmar.Game.SwordLook;

namespace Quenmar.Tests.Game.SwordLook;

public sealed class SwordLookTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one enters the game afresh.
    /// </summary>
    public SwordLookTests() => Smith.EnterGame();

    [Fact]
    public void Every_model_lies_under_the_hammer_on_the_face_with_finite_poses()
    {
        var sword = Smith.TakeToAnvil();
        Assert.All(SwordLibrary.Everything.entries, look =>
        {
            // One sword wears the looks in turn, so the id check below also shows that the model
            // before it has been replaced.
            Smith.SetLook(sword, look);
            Host.RunFor(0.7f);
            var model = sword.Evolution.Current!;
            Assert.Equal(look.id, sword.Evolution.AppearanceId);
            Assert.All(model.Tree(), node => Assert.True(node.Position.IsFinite() && node.Rotation.IsFinite()));
            // The contact is moved into the model's space, where BoundsIn measures. The padding
            // lets a contact that lies exactly on the surface count as inside.
            Assert.True(KarvoWeaponGeometry.BoundsIn(model).Padded(0.01f)
                .Contains(model.ToLocal(Room.strikeContact.Position)));
            Assert.InRange(Vector3.Distance(Room.strikeContact.Position, Room.anvilSocket.Position), 0, 0.8f);
            // Some rigs still sway a part a little while they are worked.
            var onFace = model.LocalToWorld * Room.anvilFace!.WorldToLocal;
            // The matrix product applies its left side first: from the model to the world, then
            // into the face's space. A model may sink at most 0.03 into the face.
            Assert.InRange(KarvoWeaponGeometry.DepthBelowFace(model, onFace), 0, 0.03f);
        });
    }

    [Fact]
    public void Every_model_gets_colliders_of_its_size_and_comes_to_rest_when_thrown()
    {
        var sword = Room.Swords[0];
        Assert.All(SwordLibrary.Everything.entries, look =>
        {
            Smith.SetLook(sword, look);
            // The upright pose keeps the boxes' Y size equal to the sword's height; a tilted sword
            // would give a different figure.
            sword.Node.SetPose(new Vector3(0, 1, 0), Quaternion.Identity);
            float height = sword.PickupColliders.Select(box => box.Bounds).Aggregate((a, b) => a.Including(b)).Size.Y;
            // The boxes are expected at half the template's height. A template 1.6 high must give
            // between 0.68 and 0.92.
            Assert.Equal(KarvoWeaponGeometry.BoundsIn(look.template!).Size.Y / 2, height, tolerance: 0.12f);

            sword.Throw(new Vector3(1, 1, -1), new Vector3(5, 2, 3));
            Assert.True(Host.RunUntil(() => sword.body.IsAsleep, 20), $"Sword {look.id} never came to rest.");
            // The lowest point of the boxes tells a sword lying on the floor from one that fell
            // through it or stopped in the air.
            Assert.InRange(sword.PickupColliders.Min(box => box.Bounds.Min.Y), -0.03f, 0.15f);
        });
    }

    [Fact]
    public void Two_swords_of_one_model_share_materials_but_heat_apart_and_leave_none_behind()
    {
        var hot = Smith.TakeToAnvil();
        var (hotBlade, coldBlade) = (Blade(hot), Blade(Room.Swords.First(other => other != hot)));
        // The material is one shared object, so heat has to live in each visual's overrides.
        // Written to the material, it would make the cold sword glow too.
        Assert.Same(hotBlade.Material, coldBlade.Material);
        Assert.True(hotBlade.Overrides.GetColor(SwordShaders.EmissionColor).R > 1);
        Assert.True(coldBlade.Overrides.IsEmpty);

        // Starting an empty game takes the room away, so a material that the pool still counts
        // afterwards has outlived its swords.
        Start(GameDefinition.Empty);
        Assert.Equal(0, KarvoSwordMaterialPool.LiveMaterialCount);
    }

    [Fact]
    public void An_evolution_fades_in_whole_and_a_lost_grade_keeps_the_model_but_darkens_it()
    {
        var sword = Room.Swords[0];
        Smith.SetGrade(sword, 2);
        // The new model is in place at once, but its blade stays hidden until the fade has run.
        Assert.False(Blade(sword).Enabled);
        Host.RunFor(1);
        Assert.True(Blade(sword).Enabled);

        Smith.SetGrade(sword, 1);
        Host.Step();
        // The id does not follow the grade from 2 down to 1. The loss shows only as an override
        // whose red is under 0.7 of the material's own.
        Assert.Equal(38, sword.Evolution.AppearanceId);
        Assert.True(Blade(sword).Overrides.GetColor(SwordShaders.BaseColor).R < 0.7f * Blade(sword)
            .Material!.BaseColor.R);
    }

    [Fact]
    public void A_special_model_without_a_mount_takes_the_usual_contact()
    {
        var set = Resources.Load<KarvoSwordEvolutionSet>(KarvoSwordEvolutionSet.ResourcePath)!;
        // The mount is destroyed on a copy, so the catalogue's own template keeps its mount. The
        // authored list is held for the finally block.
        var (authored, bare) = (set.seafoodTemplates, set.catalogue!.Find(1)!.template!.CopyAsTemplate());
        bare.Get<SwordMount>()!.Destroy();
        set.seafoodTemplates = [bare];
        try
        {
            var sword = Room.Swords[0];
            // Setting the flag alone does not change the model here; SyncAppearance is called to
            // apply it. With one template in the list, the choice can only fall on the bare one.
            sword.seafood = true;
            sword.Evolution.SyncAppearance();
            Assert.Equal(sword.Evolution.Current!.ToWorld(EvolutionGameMount.UsualContact),
                sword.Evolution.ContactWorld);
        }
        finally
        {
            set.seafoodTemplates = authored;
        }
    }

    [Fact]
    public void Rune_rings_lie_flat_on_the_anvil()
    {
        var sword = Smith.TakeToAnvil();
        Smith.SetLook(sword, SwordLibrary.Everything.Find(32)!);
        Host.RunFor(1);
        var rings = sword.Evolution.Current!.Get<RunebladeRig>()!.rotors;
        // Assert.All passes on an empty list, so this line keeps the next one from proving
        // nothing.
        Assert.NotEmpty(rings);
        // A ring lies flat when its forward axis points straight up, which gives a Y of 1.
        Assert.All(rings, ring => Assert.Equal(1, ring.Forward.Y, tolerance: 0.001f));
    }

    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    public void A_rune_swords_abyss_keeps_its_starry_look_while_its_metal_is_darkened_or_covered_by_the_frenzy(int id)
    {
        var sword = Smith.TakeToAnvil();
        var look = SwordLibrary.Everything.Find(id)!;
        Smith.SetLook(sword, look);
        sword.strikes = 3;
        Host.RunFor(1);
        // The expected material comes from the template, so a swap that had already happened on
        // the live model would be noticed.
        var starry = look.template!.Get<RunebladeRig>()!.abyssRenderer!.Material;
        var model = sword.Evolution.Current!;
        var abyss = model.Get<RunebladeRig>()!.abyssRenderer!;
        var ward = model.FindDeep("Armed ward");
        // The metal parts are gathered by shader before anything changes. The frenzy swaps their
        // shader, so the same search made later would miss them.
        var lit = model.AllInChildren<MeshVisual>(includeInactive: true).FindAll(visual => !visual.Node.IsUnder(ward)
            && (visual.Material!.Shader == Shader.Lit || visual.Material.Shader.Name == SwordShaders.TemperedMetal));
        Assert.NotEmpty(lit);

        // Two grades below the look's own is a lost grade, which darkens through overrides and
        // leaves the materials in place.
        Smith.SetGrade(sword, look.grade - 2);
        Host.Step();
        Assert.All(lit, visual => Assert.True(visual.Overrides.Has(SwordShaders.BaseColor)));
        Assert.Same(starry, abyss.Material);
        Assert.False(abyss.Overrides.Has(SwordShaders.BaseColor));

        sword.effects.charge = 10;
        Assert.True(KarvoEconomy.StartFever(sword, Run, Clock.Time));
        Host.RunFor(0.5f);
        Assert.True(sword.Evolution.RainbowVisible);
        // Unlike the darkening, the frenzy replaces the materials themselves, so the abyss is
        // compared by material once more.
        Assert.All(lit, visual => Assert.Equal(SwordShaders.FeverRainbow, visual.Material!.Shader.Name));
        Assert.Same(starry, abyss.Material);
    }

    [Fact]
    public void Without_models_the_plain_steel_shows_again_when_its_scrap_is_removed()
    {
        var set = Resources.Load<KarvoSwordEvolutionSet>(KarvoSwordEvolutionSet.ResourcePath)!;
        var catalogue = set.catalogue;
        // The catalogue is missing only while the sword is set up, which leaves that sword without
        // models. It returns at once because the set is a shared resource.
        set.catalogue = null;
        var sword = Room.swordPrefab.Node.Instantiate(Vector3.UnitY, Quaternion.Identity).Get<VelkSword>()!;
        sword.Initialize(99, Room.sound, Room.enhancementBalance, 0, 0, false, false, false);
        set.catalogue = catalogue;
        Host.Step(2);
        var colliders = sword.PickupColliders;

        KarvoScrapVisual.Build(sword);
        Assert.False(sword.steel.Enabled);
        sword.Node.Get<KarvoScrapVisual>()!.RemovePieces();

        Assert.True(sword.steel.Enabled);
        Assert.NotNull(sword.Node.FindDeep("Evolved steel barb"));
        // Compares the colliders one by one and in order, so building and removing the scrap must
        // leave the pickup shape as it was.
        Assert.Equal(colliders, sword.PickupColliders);
    }

    [Fact]
    public void Scrap_lies_on_its_tribute_rest_again_after_a_reload()
    {
        Smith.Grant(ItemIds.Shard);
        Smith.SetGrade(Smith.TakeToAnvil(), 5);
        Smith.Strike(KarvoOutcome.Success);
        Smith.Strike(KarvoOutcome.Destruction);
        Host.RunFor(1);
        // The kill that follows keeps only what has been saved, so the autosave has to be finished
        // first.
        AwaitAutosave();
        var before = Assert.Single(Room.Offered);
        // The values are read out now, because the scrap object belongs to the game that is about
        // to be killed.
        var (worth, position) = ((before.value, Room.delivered), before.Node.Position);

        Kill();
        Smith.LeaveStartScreen();
        Host.RunFor(1);

        var scrap = Assert.Single(Room.Offered);
        var shown = Assert.Single(scrap.Node.AllInChildren<Visual>(), visual => visual.IsLive);
        Assert.Equal("Broken steel receipt", shown.Node.Name);
        // The collider must sit on the very node that is visible, so what the player sees is also
        // what can be picked up.
        Assert.Same(shown.Node, Assert.Single(scrap.PickupColliders).Node);
        Assert.Equal(worth, (scrap.value, Room.delivered));
        Assert.InRange(Vector3.Distance(position, scrap.Node.Position), 0, 0.02f);
    }

    [Theory]
    [InlineData(22, typeof(EvolutionGameMount))]
    [InlineData(32, typeof(RunebladeGameMount))]
    public void A_mount_left_enabled_works_its_model_on_the_anvil_and_gives_everything_back(int id, Type kind)
    {
        var sword = Smith.TakeToAnvil();
        // With Evolution off, the mount of the model added below is what moves the contact and the
        // view. The values to be restored are read after this and before that model exists.
        sword.Evolution.Enabled = false;
        var untouched = (Room.strikeContact.LocalPosition, Room.player.workLookPitch, Room.player.workFieldOfView);
        var model = SwordLibrary.Everything.Find(id)!.template!.Instantiate(sword.Node);
        var mount = model.Get<SwordMount>()!;
        Host.Step(2);

        Assert.IsType(kind, mount);
        Assert.False(Blade(sword).Enabled);
        Assert.Equal((19f, 65f), (Room.player.workLookPitch, Room.player.workFieldOfView));
        Assert.InRange(Vector3.Distance(mount.ContactWorld, Room.strikeContact.Position), 0, 0.001f);
        Smith.Strike(KarvoOutcome.Success);
        // A model carries one rig or the other, so the count comes from whichever is found. One
        // successful strike must awaken it exactly once.
        Assert.Equal(1, model.Get<EvolutionRig>()?.AwakeningCount ?? model.Get<RunebladeRig>()!.AwakeningCount);

        // No frame runs after this, so the mount has to give the blade, contact and view back in
        // the moment it is disabled.
        mount.Enabled = false;
        Assert.True(Blade(sword).Enabled);
        Assert.Equal(untouched,
            (Room.strikeContact.LocalPosition, Room.player.workLookPitch, Room.player.workFieldOfView));
    }

    /// <summary>
    /// Looks the blade up in the current model at each call, so after a change of grade it gives
    /// the new model's blade. The model must have a node named Blade.
    /// </summary>
    static MeshVisual Blade(VelkSword sword) =>
        sword.Evolution.Current!.FindDeep("Blade")!.GetInChildren<MeshVisual>()!;
}
