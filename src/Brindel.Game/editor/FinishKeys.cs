using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Editor;

/// <summary>The finish panel's keys: the focus starts in the name field, so typing names the toy, and Enter there saves.</summary>
public sealed class FinishKeys : Component, IFocusHandler
{
    public GameObject? finishedMenu;
    public InputField? nameField;
    public Button? saveButton;

    public bool Navigate(FocusNavigator focus, NavCommand command)
    {
        if (command != NavCommand.Press || nameField == null || focus.Focused != nameField.GameObject || !focus.IsPressable(nameField.GameObject))
            return false;
        saveButton?.Click();
        return true;
    }

    public GameObject? StartFocus(FocusNavigator focus) =>
        finishedMenu is { ActiveInHierarchy: true } ? nameField?.GameObject : null;
}
