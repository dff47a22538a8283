/*
 * Animates nodes by summing offsets from a rest pose. In an update, Gather adds the weighted
 * nudges of the playing clips to the joints, then Pose writes the sums to the nodes and clears
 * them, so a joint that got nothing falls back to rest. A joint is made when its path is first
 * used, and the pose its node has then counts as rest.
 */
namespace Quenmar.Engine.Scene;

/// <summary>
/// Plays clips on the nodes under it. Clips that play together add up; stopping returns to the rest pose.
/// </summary>
public sealed class ClipPlayer : Component
{
    readonly List<Playing> playing = [];
    /// <summary>
    /// Keyed by track path. Null marks a path that led to no node, so the tree is searched once per
    /// path.
    /// </summary>
    readonly Dictionary<string, Joint?> joints = [];

    /// <summary>Found by their names.</summary>
    public List<Clip> Clips { get; set; } = [];

    public bool Has(string name) => Find(name) is not null;

    public bool IsPlaying(string name) => playing.Exists(entry => entry.Clip.Name == name);

    /// <summary>Registers a clip under a name, in place of any other of that name.</summary>
    public void Add(Clip clip, string name)
    {
        Clips.RemoveAll(known => known.Name == name);
        clip.Name = name;
        Clips.Add(clip);
    }

    /// <summary>Plays only this clip. An unknown name does nothing.</summary>
    public void Play(string name)
    {
        if (Find(name) is { } clip)
            Play(clip);
    }

    public void Play(Clip clip)
    {
        // An entry for this clip survives with its time and fade, so repeated calls let it run on
        // instead of restarting it.
        playing.RemoveAll(entry => entry.Clip != clip);
        if (playing.Count == 0)
            playing.Add(new Playing(clip, 0));
    }

    /// <summary>Starts a clip over those that play, fading it in.</summary>
    public void Blend(string name, float fadeSeconds)
    {
        if (Find(name) is not { } clip)
            return;
        // Unlike in Play, a running clip starts again from zero; keeping the old entry would add
        // the clip twice.
        playing.RemoveAll(entry => entry.Clip == clip);
        playing.Add(new Playing(clip, fadeSeconds));
    }

    public void Stop()
    {
        playing.Clear();
        Pose();
    }

    /// <summary>Shows one moment of a clip.</summary>
    public void Sample(Clip clip, float seconds)
    {
        Gather(clip, seconds, 1);
        Pose();
    }

    protected internal override void Update()
    {
        if (playing.Count == 0)
            return;
        // Backwards, so that removing an ended clip doesn't shift the entries still to be visited.
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var entry = playing[i];
            entry.Time += Clock.Delta;
            // At 0.1 s into a 0.5 s fade the weight is 0.2; a fade of 0 gives 1 without dividing.
            // An ended clip adds nothing, so its share is gone in this same update.
            if (entry.Clip.Loops || entry.Time < entry.Clip.Length)
                Gather(entry.Clip, entry.Time, entry.Time < entry.Fade ? entry.Time / entry.Fade : 1);
            else
                playing.RemoveAt(i);
        }
        Pose();
    }

    Clip? Find(string name) => Clips.Find(clip => clip.Name == name);

    void Gather(Clip clip, float seconds, float weight)
    {
        float progress = Maths.Repeat(seconds, clip.Length) / clip.Length;
        for (int i = 0; i < clip.Tracks.Count; i++)
        {
            if (JointAt(clip.Tracks[i].Path) is not { } joint)
                continue;
            var (sum, add) = (joint.Nudge, clip.Tracks[i].At(progress));
            joint.Nudge = new(sum.Move + add.Move * weight, sum.Turn + add.Turn * weight, sum.Grow + add.Grow * weight);
        }
    }

    void Pose()
    {
        foreach (var joint in joints.Values)
            joint?.Apply();
    }

    Joint? JointAt(string path)
    {
        if (!joints.TryGetValue(path, out var joint))
            joints[path] = joint = (path == "" ? Node : Node.Find(path)) is { } node ? new Joint(node) : null;
        return joint;
    }

    sealed class Playing(Clip clip, float fade)
    {
        public Clip Clip => clip;
        public float Fade => fade;
        public float Time { get; set; }
    }

    sealed class Joint(Node node)
    {
        readonly Vector3 position = node.LocalPosition;
        readonly Quaternion rotation = node.LocalRotation;
        readonly Vector3 scale = node.LocalScale;

        public Nudge Nudge { get; set; }

        public void Apply()
        {
            // Multiplied on the right, the turn acts before the rest rotation, about the node's
            // own axes.
            node.SetLocalPose(position + Nudge.Move, rotation * Rotations.Euler(Nudge.Turn));
            node.LocalScale = scale * (1 + Nudge.Grow);
            Nudge = default;
        }
    }
}
