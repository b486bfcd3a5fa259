using Brindel.Engine;
using Brindel.Engine.Audio;

namespace Brindel.Game.Gallery;

/// <summary>The shoot's shared click, on the scene object "PhotoAudioClick".</summary>
public static class PhotoAudio
{
    public const string ObjectName = "PhotoAudioClick";

    public static void Click(World world) => world.FindPath(ObjectName)?.GetComponent<AudioSource>()?.Play();
}
