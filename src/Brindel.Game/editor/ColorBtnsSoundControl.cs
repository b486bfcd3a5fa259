using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;

namespace Brindel.Game.Editor;

/// <summary>
/// Ticks as a colour swatch turns past the top of the ring, after a silent start that outlasts the ring's reveal.
/// The sound band is measured in the ring's own frame (<see cref="ArcY"/>): its middle is the top of the ring, the
/// one point of the visible arc every swatch passes as the ring turns, whatever the window or the ring's size.
/// </summary>
public sealed class ColorBtnsSoundControl : Component
{
    public AudioSource? refAudio;
    public bool hasPlayedSound;
    public bool canPlayAudio;
    public float timeNotPlayingAudio;

    /// <summary>The ticks by place in the ring (see <see cref="Kit.Sound.RingTicks"/>); empty keeps the audio source's clip.</summary>
    public AudioClip[] notes = [];

    /// <summary>The sound band: strictly between these.</summary>
    public const float BandBottom = -45f;
    public const float BandTop = -39f;

    /// <summary>Seconds of silence from the first active frame.</summary>
    public const float SilentStart = 1.11f;

    /// <summary>Canvas units below the top of the ring per unit of <see cref="ArcY"/>.</summary>
    public const float ArcUnit = 1f;

    public bool CanPlayAudio { get => canPlayAudio; set => canPlayAudio = value; }

    protected override void Start()
    {
        refAudio = GameObject.GetComponent<AudioSource>();
        if (refAudio != null && notes.Length > 0) refAudio.Clip = notes[Transform.SiblingIndex % notes.Length];
    }

    protected override void Update()
    {
        if (!canPlayAudio)
        {
            timeNotPlayingAudio += Time.DeltaTime;
            if (timeNotPlayingAudio >= SilentStart) canPlayAudio = true;
            return;
        }
        var y = ArcY();
        if (y > BandBottom && y < BandTop)
        {
            if (hasPlayedSound || refAudio is not { Enabled: true }) return;
            refAudio.Play();
            hasPlayedSound = true;
        }
        else hasPlayedSound = false;
    }

    /// <summary>
    /// The swatch's height in the frame of its ring: the middle of the band at the top of the ring, falling one unit per
    /// <see cref="ArcUnit"/> canvas units below the top, measured upright in the ring's parent. Outside a ring, world y.
    /// </summary>
    public float ArcY()
    {
        var ring = Transform.Parent;
        var upright = ring?.Parent;
        if (ring == null || upright == null) return Transform.Position.Y;
        var p = upright.InverseTransformPoint(Transform.Position);
        var c = upright.InverseTransformPoint(ring.Position);
        var d = new Vector2(p.X - c.X, p.Y - c.Y);
        var belowTop = d.Length() - d.Y;
        return (BandBottom + BandTop) / 2 - belowTop / ArcUnit;
    }
}
