using Brindel.Engine;
using Brindel.Game.Shell.Loading;

namespace Brindel.Game.Avatar;

/// <summary>Shows one eye variant on a decorative head: a child of its child "Eyes", chosen at random or given.</summary>
public sealed class SetEye : Component
{
    /// <summary>The head's child "Eyes".</summary>
    public Transform? eyesHolder;

    /// <summary>The eye variants, the children of "Eyes" in order.</summary>
    public List<GameObject> listOfEyes = new();

    /// <summary>
    /// Activates variant <paramref name="eyeId"/>, or with <paramref name="isRandom"/> a random one whose index is
    /// recorded in <see cref="LoadInfo.eyeIds"/> so the next scene can show the same head.
    /// </summary>
    public void DefineEye(int eyeId, bool isRandom)
    {
        eyesHolder = Transform.FindRequired("Eyes");
        foreach (var eye in eyesHolder.Children) listOfEyes.Add(eye.GameObject);
        if (listOfEyes.Count == 0) throw new EngineException($"{this}: \"Eyes\" has no eye variants");
        if (isRandom)
        {
            eyeId = Random.Range(0, listOfEyes.Count);
            LoadInfo.eyeIds.Add(eyeId);
        }
        else if (eyeId < 0 || eyeId >= listOfEyes.Count)
        {
            Log.Warning($"{this}: there is no eye variant {eyeId}; showing variant 0");
            eyeId = 0;
        }
        listOfEyes[eyeId].SetActive(true);
    }
}
