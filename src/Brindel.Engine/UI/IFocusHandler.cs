namespace Brindel.Engine.UI;

/// <summary>
/// A screen's or panel's own keys: a component that answers navigation before the focus's plain rules (a wheel that
/// turns on Left and Right, say). The navigator asks the active handlers, latest made first, until one answers.
/// </summary>
public interface IFocusHandler
{
    /// <summary>Handles the command and returns true, or returns false to leave it to the next handler or the plain rules.</summary>
    bool Navigate(FocusNavigator focus, NavCommand command);

    /// <summary>Where the focus starts when it has nowhere to be, or null for no opinion.</summary>
    GameObject? StartFocus(FocusNavigator focus);
}
