using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.UI;

namespace Brindel.Game.Editor;

/// <summary>
/// Ticks as a part button crosses the left edge of the visible row, either way, and keeps the editor's count of those
/// beyond it. The edge line is measured in the row's own frame (<see cref="RowX"/>), so it stays on the row's left
/// edge at any window size and wherever the row is laid out.
/// </summary>
public sealed class BtnsSoundControl : Component
{
    public CreateChar? refCreateChar;
    public bool isOutOfScreen;
    public AudioSource? refAudio;

    /// <summary>The left edge line; a button exactly on it counts as beyond it.</summary>
    public const float EdgeLine = -3.2f;

    /// <summary>Canvas units of the row per unit of <see cref="RowX"/>.</summary>
    public const float RowUnit = 100f;

    private RectTransform? row;

    public CreateChar? RefCreateChar { get => refCreateChar; set => refCreateChar = value; }

    protected override void Start()
    {
        refAudio = GameObject.GetComponent<AudioSource>();
        row = VisibleRow(Transform);
    }

    protected override void Update()
    {
        if (RowX() <= EdgeLine)
        {
            if (isOutOfScreen) return;
            if (refCreateChar != null) refCreateChar.outOfScreenBubbles += 1;
            isOutOfScreen = true;
            refAudio?.Play();
        }
        else if (isOutOfScreen)
        {
            isOutOfScreen = false;
            if (refCreateChar != null) refCreateChar.outOfScreenBubbles -= 1;
            refAudio?.Play();
        }
    }

    /// <summary>
    /// The button centre's x in the frame of its visible row (the nearest masked rect above it): <see cref="EdgeLine"/>
    /// on the row's left edge, one unit per <see cref="RowUnit"/> canvas units to the right. Outside a row, world x.
    /// </summary>
    public float RowX()
    {
        row ??= VisibleRow(Transform);
        if (row == null) return Transform.Position.X;
        var local = row.InverseTransformPoint(Transform.Position);
        return EdgeLine + (local.X - row.Rect.X) / RowUnit;
    }

    private static RectTransform? VisibleRow(Transform button)
    {
        for (var t = button.Parent; t != null; t = t.Parent)
            if (t is RectTransform rt && t.GameObject.GetComponent<RectMask>() != null) return rt;
        return null;
    }
}
