namespace Quenmar.Game.Room;

/// <summary>Outlines what the smith aims at: each mesh is drawn again as a mask and as a rim around it.</summary>
public sealed class KarvoInteractionOutline : Component
{
    readonly List<MeshVisual> meshes = [];
    Material material = null!;
    Material mask = null!;
    Node? selected;

    public void Select(Node? target)
    {
        if (target == selected)
            return;
        selected = target;
        CollectMeshes();
    }

    /// <summary>Follows a sword whose model was replaced while it is outlined.</summary>
    public void RefreshSword(Node target)
    {
        if (target == selected)
            CollectMeshes();
    }

    protected override void Created()
    {
        material = new Material(Resources.Load<Shader>("Karvo/InteractionOutline")!);
        mask = new Material(Resources.Load<Shader>("Karvo/InteractionMask")!);
    }

    protected override void LateUpdate()
    {
        foreach (var visual in meshes)
        {
            if (visual is not { IsLive: true, Mesh: { } mesh })
                continue;
            for (int submesh = 0; submesh < mesh.SubmeshCount; submesh++)
            {
                DrawList.Submit(mesh, visual.Node.LocalToWorld, mask, submesh);
                DrawList.Submit(mesh, visual.Node.LocalToWorld, material, submesh);
            }
        }
    }

    protected override void OnDestroyed()
    {
        material.Destroy();
        mask.Destroy();
    }

    void CollectMeshes()
    {
        meshes.Clear();
        selected?.CollectInChildren(meshes);
    }
}
