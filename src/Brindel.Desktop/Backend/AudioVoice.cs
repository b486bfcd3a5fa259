namespace Brindel.Desktop.Backend;

/// <summary>A voice handle of <see cref="RaylibAudio"/>: one sound of a clip while it plays; inert once it ended or stopped.</summary>
internal sealed class AudioVoice(ClipSounds? sounds, int index, bool loop, long order)
{
    /// <summary>The clip's sounds, or null for a voice that makes no sound.</summary>
    public ClipSounds? Sounds { get; private set; } = sounds;
    public int Index { get; } = index;
    public bool Loop { get; } = loop;
    public bool Paused { get; set; }

    /// <summary>When it started, to find the oldest voice of a clip.</summary>
    public long Order { get; } = order;

    public bool Active => Sounds != null;

    public void Release()
    {
        if (Sounds == null) return;
        Sounds.Owners[Index] = null;
        Sounds = null;
    }
}
