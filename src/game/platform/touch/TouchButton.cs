namespace Quenmar.Game.Platform;

/// <summary>
/// The touch controls. The first nine can be moved and resized, and stand in the layout file in this order.
/// </summary>
public enum TouchButton
{
    Rewind,
    Drop,
    Leave,
    Interact,
    Previous,
    Use,
    Next,
    Action,
    Joystick,
    Back,
    Skip,
}

/// <summary>Which controls the state of the game calls for.</summary>
public enum TouchMode
{
    /// <summary>The menu is open, or there is no room.</summary>
    Hidden,
    Play,
    StarterChoice,

    /// <summary>The start screen and the opening: only the strike button.</summary>
    ActionOnly,

    /// <summary>The opening waits for a yes or a no.</summary>
    Question,
}

static class TouchModes
{
    public static bool Offers(this TouchMode mode, TouchButton button) => mode switch
    {
        TouchMode.Play => true,
        TouchMode.StarterChoice => button is TouchButton.Interact or TouchButton.Joystick,
        TouchMode.ActionOnly => button == TouchButton.Action,
        _ => false,
    };
}
