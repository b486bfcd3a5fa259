using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>A clip's sounds: the loaded sound and its aliases (which share its samples), each played by at most one voice.</summary>
internal sealed class ClipSounds(RaylibAudio owner, Sound first)
{
    public RaylibAudio Owner { get; } = owner;
    public List<Sound> Sounds { get; } = [first];
    public List<AudioVoice?> Owners { get; } = [null];
}
