/*
 * Renders each named model from the four angles in Sides and saves the pictures as one PNG sheet.
 * Photos are added model by model in the order of Sides, and the sheet has as many columns as
 * there are sides, which gives each model its own row.
 */
using Quenmar.Content;
using Quenmar.Desktop;

namespace Quenmar.Workbench.Pictures;

/// <summary>Shows models from four sides on one sheet, a row for each, for working on them.</summary>
static class LookVerb
{
    static readonly Vector3[] Sides = [new(0, 0, 0), new(20, -35, 0), new(5, -90, 0), new(25, 150, 0)];

    public static void Run(string[] arguments)
    {
        var line = new CommandLine(arguments, "--size");
        // At least two words are needed, the file and one model.
        if (line.Words is not [var file, _, ..])
            throw new UsageException("Name a PNG file and the resource paths of some models.");
        var size = line.Size ?? new Resolution(400, 400);
        ContentLibrary.Register();
        using var darkroom = new Darkroom(size);
        var photos = new List<Photo>();
        foreach (string path in line.Words.Skip(1))
        {
            var model = Resources.Load<Node>(path) ?? throw new UsageException($"There is no model at {path}.");
            // A visual without a mesh adds 0.
            int triangles = model.AllInChildren<MeshVisual>().Sum(visual => visual.Mesh?.TriangleCount ?? 0);
            photos.AddRange(Sides.Select(angles => darkroom.Develop(
                $"{path} ({triangles})",
                Texture.Picture(new Portrait(() => model) { Angles = angles }, size.Width, size.Height))));
        }
        Photo.SaveSheet(photos, file, Sides.Length, size.Width);
    }
}
