namespace Quenmar.Engine.Gui;

/// <summary>A button as it showed: the visible part of it, in pixels from the screen's top-left corner.</summary>
public readonly record struct DrawnButton(string Caption, Rect ScreenRect, bool Enabled);
