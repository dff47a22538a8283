/*
 * Loads the ward model, strips its colliders and places it under a parent with the given name,
 * position and scale, or returns null when the model doesn't load.
 */
namespace Quenmar.Game.SwordLook;

/// <summary>The small ward that a sword wears while one is armed.</summary>
static class WardMarker
{
    const string ModelPath = ItemPaths.ModelFolder + ItemIds.Ward;

    public static Node? Make(string name, Node parent, Vector3 position, float scale)
    {
        if (Resources.Load<Node>(ModelPath)?.CopyAsTemplate() is not { } ward)
            return null;
        (ward.Name, ward.LocalPosition, ward.LocalScale) = (name, position, new Vector3(scale));
        ward.AllInChildren<Collider>().ForEach(collider => collider.Destroy());
        return ward.Place(parent);
    }
}
