namespace Brindel.Game.Shell.Web;

/// <summary>The screen edge a web view slides in from and out to; <see cref="None"/> for no sliding.</summary>
public enum WebViewEdge
{
    None,
    Top,
    Bottom,
    Left,
    Right,
}
