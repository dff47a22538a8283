namespace Quenmar.Engine.Gui;

/// <summary>Why the GUI pass is running. The pointer is the mouse with its left button, or a finger.</summary>
public enum UiEvent
{
    /// <summary>Outside the pass, or a control has used the event up.</summary>
    None,
    Repaint,
    Press,
    Drag,
    Release,
    Wheel,
}
