using Quenmar.Desktop;
using Quenmar.Desktop.Rendering;

namespace Quenmar.Workbench;

/// <summary>The real renderer on an off-screen surface.</summary>
sealed class Darkroom : IDisposable
{
    readonly GlWindow window;
    readonly DrawList drawList = new();

    public Darkroom(Resolution size)
    {
        window = GlWindow.OffScreen(size);
        Renderer = new GlRenderer(window.Gl);
    }

    public GlRenderer Renderer { get; }

    /// <summary>Draws the frame that the engine last ran, and waits until it is done.</summary>
    public void Draw()
    {
        drawList.Build();
        Renderer.Render(drawList, Display.Width, Display.Height);
        window.Gl.Finish();
    }

    public Photo Capture(string name)
    {
        Draw();
        return new Photo(name, Display.Width, Display.Height, Renderer.ReadFrame());
    }

    /// <summary>Paints a model's picture.</summary>
    public Photo Develop(string name, Texture picture) =>
        new(name, picture.Width, picture.Height, Renderer.ReadPicture(picture));

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
