using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Gallery;

/// <summary>The background chooser's keys: Left and Right press the arrows, and the focus starts on the camera.</summary>
public sealed class BackgroundKeys : Component, IFocusHandler
{
    public SelectBackground? chooser;

    public bool Navigate(FocusNavigator focus, NavCommand command)
    {
        var arrow = command switch
        {
            NavCommand.Left => chooser?.backBtn,
            NavCommand.Right => chooser?.goBtn,
            _ => null,
        };
        if (arrow?.GetComponent<Button>() is not { } button || !focus.IsPressable(arrow)) return false;
        button.Click();
        return true;
    }

    public GameObject? StartFocus(FocusNavigator focus) => null;
}
