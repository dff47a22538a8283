using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>The look of a broken sword that kept a value: a few pieces of salvage, the same for all.</summary>
public sealed class KarvoScrapVisual : Component
{
    static (Mesh Mesh, Material[] Materials)? salvage;

    Node? pieces;
    Action? undoBuild;

    /// <summary>Builds the shared mesh ahead of the first break.</summary>
    public static void Warm() => salvage ??= (ScrapMesh.Build(), ScrapMesh.Materials());

    /// <summary>Hides the sword's look and shows the scrap, whose box becomes its only pickup collider.</summary>
    public static void Build(VelkSword sword) => sword.Node.GetOrAdd<KarvoScrapVisual>().Show(sword);

    public void Prepare()
    {
        if (pieces is not null)
            return;
        Warm();
        var (mesh, materials) = salvage!.Value;
        pieces = Node.Child("Broken steel receipt");
        pieces.SetActive(false);
        pieces.Add(new MeshVisual { Mesh = mesh, Materials = materials });
        pieces.Add(new SolidBox { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size, IsTrigger = true });
    }

    /// <summary>Hides the scrap, and gives the sword back what showing it took.</summary>
    public void RemovePieces()
    {
        pieces?.SetActive(false);
        undoBuild?.Invoke();
        undoBuild = null;
    }

    public bool OwnsCollider(Collider? collider) => pieces is not null && collider?.Node == pieces;

    void Show(VelkSword sword)
    {
        RemovePieces();
        Prepare();
        var looks = Node.Components
            .Where(look => look is KarvoSwordVisual or KarvoSwordEvolution or KarvoSwordMetamorphosis && look.Enabled)
            .ToList();
        looks.ForEach(look => look.Enabled = false);
        var model = sword.Evolution?.Current;
        model?.SetActive(false);
        Node.AllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Stop(clear: true));
        var hidden = new HiddenVisuals(Node.AllInChildren<Visual>());
        Collider[] colliders = [.. sword.PickupColliders];
        undoBuild = () =>
        {
            hidden.Restore();
            model?.SetActive(true);
            looks.ForEach(look => look.Enabled = true);
            sword.RefreshPickupColliders(colliders);
        };

        pieces!.Get<MeshVisual>()!.Enabled = true;
        pieces.SetActive(true);
        sword.RefreshPickupColliders([pieces.Get<SolidBox>()!]);
    }
}
