/*
 * Builds node trees for viewing swords under a camera and three lights. Both public methods hand a
 * preview to Stage, which fills in its font, turntable and camera and returns the root. Runeblade
 * then also hangs model copies on the turntable.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>The two stages on which sword models can be looked at outside play.</summary>
static class ReviewScenes
{
    public static Node Evolution() => Stage(new EvolutionPreview { catalogue = SwordLibrary.Everything });

    public static Node Runeblade()
    {
        var preview = new RunebladePreview();
        // Stage must run before the loop, because it creates the turntable that the copies are
        // parented to.
        var root = Stage(preview);
        foreach (var entry in SwordLibrary.Everything.entries.OrderBy(entry => entry.grade))
        {
            // Only templates that carry the rig added by SwordModel.RuneRig pass; a null template
            // is skipped. Stages therefore stand in ascending grade.
            if (entry.template?.Get<RunebladeRig>() is not null)
                preview.stages.Add(entry.template.Instantiate(preview.turntable).Get<RunebladeRig>()!);
        }
        return root;
    }

    static Node Stage(ModelPreview preview)
    {
        var root = Node.Template("Model review");
        preview.font = KarvoLocalization.UniversalFont;
        preview.turntable = root.Child("Turntable");
        preview.previewCamera = root.Child("Camera", new(0, 1.25f, -6.8f))
            .Add(new Camera { FieldOfView = 38, Background = new Color(0.09f, 0.1f, 0.13f) });
        root.Add(preview);
        Lamp("Key", new(30, 35, 0), new Color(1, 0.92f, 0.8f), 1.6f);
        Lamp("Fill", new(-10, -40, 0), new Color(0.7f, 0.75f, 0.9f), 0.6f);
        Lamp("Rim", new(15, -150, 0), new Color(0.55f, 0.7f, 1), 1.8f);
        return root;

        void Lamp(string name, Vector3 angles, Color color, float intensity) =>
            root.Child(name, angles: angles)
                .Add(new Light { Kind = LightKind.Directional, Color = color, Intensity = intensity });
    }
}
