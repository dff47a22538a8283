using Quenmar.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quenmar.Desktop;

/// <summary>The machine cannot show the game; the message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>A window with an OpenGL 3.3 context, on the screen or off it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    /// <summary>The most of the desktop that a window may take, leaving room for its frame.</summary>
    const float LargestShare = 0.92f;

    readonly SDL_GLContextState* context;

    /// <summary>The picture's size in full screen, when the game asked for one smaller than the screen.</summary>
    Resolution? fullScreenPicture;

    GlWindow(Resolution size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow("Quenmar"u8, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new NoDisplayException($"Quenmar needs OpenGL 3.3, which this machine lacks ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the picture in pixels.</summary>
    public Resolution Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Resolution(width, height);
        }
    }

    /// <summary>
    /// The size that the game draws at: the window's own, or in full screen the size asked for, scaled up to fill.
    /// </summary>
    public Resolution Picture
    {
        get
        {
            Resolution size = Size;
            return Mode == WindowMode.FullScreen && fullScreenPicture is { } asked
                ? new Resolution(Math.Min(asked.Width, size.Width), Math.Min(asked.Height, size.Height))
                : size;
        }
    }

    public WindowMode Mode => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0
        ? WindowMode.FullScreen
        : WindowMode.Windowed;

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a window of the given size, or of the default size shrunk to fit the screen.</summary>
    public static GlWindow Open(Resolution? size)
    {
        StartVideo();
        var window = new GlWindow(size ?? FitToScreen(new Resolution(1280, 720)), SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        SDL_SetWindowMinimumSize(window.Handle, 640, 360);
        return window;
    }

    /// <summary>A surface that needs no display server.</summary>
    public static GlWindow OffScreen(Resolution size)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Tells <see cref="Display"/> about the monitor that the window is on.</summary>
    public void DescribeMonitor()
    {
        var monitor = SDL_GetDisplayForWindow(Handle);
        var desktop = SDL_GetDesktopDisplayMode(monitor);
        Display.Desktop = desktop is null ? Size : new Resolution(desktop->w, desktop->h);
        Display.RefreshRate = desktop is not null && desktop->refresh_rate > 0 ? desktop->refresh_rate : 60;
        var sizes = new List<Resolution> { Display.Desktop };
        using var modes = SDL_GetFullscreenDisplayModes(monitor);
        for (int i = 0; i < (modes?.Count ?? 0); i++)
            sizes.Add(new Resolution(modes![i].w, modes[i].h));
        Display.Resolutions = [.. sizes.Distinct().OrderBy(size => size.Width).ThenBy(size => size.Height)];
    }

    public void SetMode(Resolution size, WindowMode mode)
    {
        fullScreenPicture = mode == WindowMode.FullScreen && size is { Width: > 0, Height: > 0 } ? size : null;
        SDL_SetWindowFullscreen(Handle, mode == WindowMode.FullScreen);
        if (mode == WindowMode.Windowed)
        {
            SDL_SetWindowSize(Handle, size.Width, size.Height);
            SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
        SDL_SyncWindow(Handle);
    }

    /// <summary>A point in the window's pixels, from its top left, as a point of the picture.</summary>
    public Vector2 ToPicture(Vector2 point)
    {
        (Resolution picture, Resolution size) = (Picture, Size);
        if (picture == size)
            return point;
        Rect fit = GlRenderer.Fit(picture, size);
        return (point - fit.Position) * new Vector2(picture.Width / fit.Width, picture.Height / fit.Height);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        // The host turns signals into a quit itself, and makes the mouse's finger itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException($"Quenmar found no display to open its window on ({SDL_GetError()}).");
    }

    static Resolution FitToScreen(Resolution size)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            || (size.Width <= usable.w && size.Height <= usable.h))
            return size;
        float scale = LargestShare * MathF.Min((float)usable.w / size.Width, (float)usable.h / size.Height);
        return new Resolution((int)(size.Width * scale), (int)(size.Height * scale));
    }
}
