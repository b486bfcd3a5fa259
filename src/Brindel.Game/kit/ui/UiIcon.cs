namespace Brindel.Game.Kit.Ui;

/// <summary>The pictures a round icon button can carry.</summary>
public enum UiIcon
{
    Back,
    Close,
    Check,
    Home,
    Gear,
    SpeakerOn,
    SpeakerOff,
    Camera,
    Trash,
    Pencil,
    Plus,
    ArrowLeft,
    ArrowRight,
}
