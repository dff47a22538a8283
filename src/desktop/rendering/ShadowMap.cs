using Silk.NET.OpenGL;

namespace Quenmar.Desktop.Rendering;

/// <summary>
/// One light's shadows on a <see cref="CubeSheet"/>. What keeps still is drawn once. A face in which something moves
/// keeps the still things in a copy of its own: where something moves, that part is copied from there and has only
/// the moving things drawn over it.
/// </summary>
sealed class ShadowMap(Gpu gpu, GpuAssets assets, GlProgram depthOnly) : IDisposable
{
    /// <summary>A flame's light may wander this far before its shadows are worth drawing again.</summary>
    const float Wander = 0.06f;

    /// <summary>Origins lie on a grid that half floats hold exactly.</summary>
    const float OriginStep = 1f / 64;

    const int MostFramesLate = 8;
    const int FiddlyTrianglesPerMetre = 500;

    /// <summary>Texels around a moving thing's area that are restored with it, for rounding.</summary>
    const int AreaMargin = 2;

    /// <summary>How long a face keeps its copy of the still things after the last thing in it has moved.</summary>
    const double QuietSecondsKept = 10;

    readonly RenderTarget shown = new(gpu, TargetKind.Shadow);
    readonly Face[] faces = [.. Enumerable.Range(0, CubeSheet.Faces).Select(_ => new Face(gpu))];
    readonly List<int> inReach = [];
    (Vector3 Position, float Near, float Far, int Size) lens;
    long updatedFrame = int.MinValue;

    public uint Texture => shown.Texture;
    public Vector3 Origin => lens.Position;

    /// <summary>The scale and offset that turn 1 / distance into stored depth, and the width of a texel.</summary>
    public Vector4 Projection =>
        new(lens.Far / (lens.Far - lens.Near), -lens.Far * lens.Near / (lens.Far - lens.Near), 1f / lens.Size, 0);

    /// <summary>Whether it can wait no longer for its turn to be drawn.</summary>
    public bool IsOverdue => Clock.Frame - updatedFrame > MostFramesLate;

    /// <summary>
    /// Takes aim and gathers the frame's casters. Gives how many triangles the three steps of drawing will take, which
    /// must then follow.
    /// </summary>
    /// <param name="coarse">Leaves out small, finely made things that move.</param>
    public int Prepare(in DrawLight light, ReadOnlySpan<DrawItem> items, bool coarse)
    {
        updatedFrame = Clock.Frame;
        Aim(light.Caster!);
        GatherCasters(light, items, coarse);
        int triangles = 0;
        foreach (Face face in faces)
        {
            face.KeepStillCopy(lens.Size);
            triangles += face.Settled.HasChanged ? face.Settled.Triangles : 0;
            triangles += face.HasChanged && face.Still is not null ? face.Moving.Triangles : 0;
        }
        return triangles;
    }

    // The three steps are each taken for every map before the next, since a copy waits for all drawing before it.

    /// <summary>Draws the still casters of the faces where they have changed.</summary>
    public void DrawSettled(ReadOnlySpan<DrawItem> items)
    {
        foreach (Face face in faces)
        {
            if (!face.Settled.HasChanged)
                continue;
            (RenderTarget target, PixelRect area) = face.Still is { } still ? (still, face.Local) : (shown, face.Tile);
            ClearDepth(target, area);
            Draw(face.Settled, items, face.View);
        }
    }

    /// <summary>Copies the still casters back where moving ones are now or were last drawn.</summary>
    public void RestoreStill(ReadOnlySpan<DrawItem> items)
    {
        foreach (Face face in faces)
        {
            if (!face.HasChanged || face.Still is not { } still)
                continue;
            face.MeasureMoving(items);
            PixelRect area = face.Settled.HasChanged ? face.Local : face.Stale(lens.Size);
            still.CopyTo(shown, area, area.X + face.Tile.X, area.Y + face.Tile.Y);
        }
    }

    /// <summary>Draws the moving casters over the faces where the still ones were restored.</summary>
    public void DrawMoving(ReadOnlySpan<DrawItem> items)
    {
        foreach (Face face in faces)
        {
            if (!face.HasChanged || face.Still is null)
                continue;
            shown.Bind(face.Tile);
            Draw(face.Moving, items, face.View);
            face.DrawnArea = face.MovingArea;
        }
    }

    public void Dispose()
    {
        Array.ForEach(faces, face => face.Dispose());
        shown.Dispose();
    }

    void Aim(Light light)
    {
        int size = (gpu.IsSoftware ? 192 : 256) * (light.ShadowTier == ShadowTier.High ? 4 : (int)light.ShadowTier + 1);
        float far = MathF.Ceiling(Math.Max(light.Range, light.ShadowNear * 2));
        bool stayed = Vector3.Distance(lens.Position, light.Node.Position) < Wander;
        if (stayed && (lens.Near, lens.Far, lens.Size) == (light.ShadowNear, far, size))
            return;
        lens = (Vector3.Round(light.Node.Position / OriginStep) * OriginStep, light.ShadowNear, far, size);
        shown.Resize(size * 3, size * 2);
        for (int i = 0; i < faces.Length; i++)
        {
            faces[i].View = CubeSheet.View(i, lens.Position, lens.Near, lens.Far);
            faces[i].Tile = CubeSheet.Tile(i, size);
            faces[i].Settled.Forget();
            faces[i].DrawnArea = default;
        }
    }

    static bool IsFiddly(in DrawItem item) =>
        !item.IsSettled && item.Triangles > FiddlyTrianglesPerMetre * item.Bounds.Size.Length();

    void GatherCasters(in DrawLight light, ReadOnlySpan<DrawItem> items, bool coarse)
    {
        inReach.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].CastsShadows && !(coarse && IsFiddly(items[i])) && light.Reach(items[i].Bounds) > 0)
                inReach.Add(i);
        }
        foreach (Face face in faces)
        {
            var frustum = new Frustum(face.View);
            face.Settled.Begin();
            face.Moving.Begin();
            foreach (int index in inReach)
            {
                ref readonly DrawItem item = ref items[index];
                if (frustum.Touches(item.Bounds))
                    (item.IsSettled ? face.Settled : face.Moving).Add(index, item);
            }
        }
    }

    /// <summary>Clears an area of a target and leaves it bound for drawing there.</summary>
    void ClearDepth(RenderTarget target, PixelRect area)
    {
        target.Bind(area);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    void Draw(Casters casters, ReadOnlySpan<DrawItem> items, in Viewpoint view)
    {
        Matrix4x4 worldToClip = view.WorldToClip;
        depthOnly.Use();
        gpu.Gl.Enable(EnableCap.DepthTest);
        foreach (int index in casters.Indices)
        {
            ref readonly DrawItem item = ref items[index];
            gpu.Cull(item.Material.Cull, item.ToWorld);
            depthOnly.Set("objectToClip", item.ToWorld * worldToClip);
            assets.Draw(item);
        }
        gpu.ResetState();
    }

    sealed class Face(Gpu gpu) : IDisposable
    {
        double lastBusy;

        public Viewpoint View { get; set; }
        public PixelRect Tile { get; set; }
        public PixelRect Local => new(0, 0, Tile.Width, Tile.Height);
        public Casters Settled { get; } = new();
        public Casters Moving { get; } = new();
        public bool HasChanged => Settled.HasChanged || Moving.HasChanged;

        /// <summary>The still things alone, while something moves here or has lately.</summary>
        public RenderTarget? Still { get; private set; }

        /// <summary>Where the moving casters are now, in fractions of the face, as last measured.</summary>
        public Rect MovingArea { get; private set; }

        /// <summary>Where moving casters were last drawn over the settled ones.</summary>
        public Rect DrawnArea { get; set; }

        /// <summary>
        /// Makes the copy of the still things when something starts to move, and frees it once the face has been quiet
        /// for a while. The shown sheet has nothing moving drawn on it then.
        /// </summary>
        public void KeepStillCopy(int size)
        {
            double now = Clock.PreciseUnscaledTime;
            bool busy = Moving.Indices.Count > 0 || DrawnArea.Width > 0;
            if (busy)
                lastBusy = now;
            if (Still is not null && (now - lastBusy > QuietSecondsKept || Still.Width != size))
                DropStillCopy();
            if (busy && Still is null)
            {
                Still = new RenderTarget(gpu, TargetKind.Shadow);
                Still.Resize(size, size);
                Settled.Redraw();
            }
        }

        public void Dispose() => DropStillCopy();

        void DropStillCopy()
        {
            Still?.Dispose();
            Still = null;
        }

        public void MeasureMoving(ReadOnlySpan<DrawItem> items)
        {
            MovingArea = default;
            foreach (int index in Moving.Indices)
                MovingArea = MovingArea.Union(View.AreaOf(items[index].Bounds));
        }

        /// <summary>
        /// The texels of the face that the moving casters cover now or covered when they were last drawn.
        /// </summary>
        public PixelRect Stale(int size)
        {
            Rect area = MovingArea.Union(DrawnArea);
            if (area.Width <= 0 || area.Height <= 0)
                return default;
            PixelRect texels = PixelRect.Of(area, size, size);
            (int left, int bottom) = (Math.Max(texels.X - AreaMargin, 0), Math.Max(texels.Y - AreaMargin, 0));
            (int right, int top) = (Math.Min(texels.X + texels.Width + AreaMargin, size),
                Math.Min(texels.Y + texels.Height + AreaMargin, size));
            return new PixelRect(left, bottom, right - left, top - bottom);
        }
    }

    /// <summary>Some items of this frame, and whether they differ from those gathered the time before.</summary>
    sealed class Casters
    {
        long signature;
        long previous;

        public List<int> Indices { get; } = [];
        public int Triangles { get; private set; }
        public bool HasChanged => signature != previous;

        public void Forget() => signature = -1;

        /// <summary>Counts as changed now, though its items are the same.</summary>
        public void Redraw() => previous = ~signature;

        public void Begin()
        {
            (previous, signature) = (signature, 0);
            Indices.Clear();
            Triangles = 0;
        }

        public void Add(int index, in DrawItem item)
        {
            Indices.Add(index);
            Triangles += item.Triangles;
            signature += (uint)HashCode.Combine(item.Stamp);
        }
    }
}
