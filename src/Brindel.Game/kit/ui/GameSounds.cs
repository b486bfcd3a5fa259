using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Game.Kit.Sound;

namespace Brindel.Game.Kit.Ui;

/// <summary>The sound kit of a world (its <see cref="SoundKit"/> service, made on first need) and audio sources playing its clips.</summary>
public static class GameSounds
{
    /// <summary>The world's sound kit; one is made and kept in its services when the host gave none.</summary>
    public static SoundKit Kit(World world)
    {
        var kit = world.Services.TryGet<SoundKit>();
        if (kit != null) return kit;
        kit = new SoundKit();
        world.Services.Set(kit);
        return kit;
    }

    public static AudioClip Get(World world, string name) => Kit(world).Get(name);

    /// <summary>Adds an audio source with the named clip to <paramref name="go"/>.</summary>
    public static AudioSource Source(GameObject go, string name) =>
        go.AddComponent(new AudioSource { Clip = Get(go.World, name) });
}
