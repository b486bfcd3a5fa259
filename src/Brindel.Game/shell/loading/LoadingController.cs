using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Game.Avatar;

namespace Brindel.Game.Shell.Loading;

/// <summary>
/// The loading transition of a scene, on its object "Loading" (child of "Canvas"). <see cref="ActivateLoading"/>
/// covers the screen with cartoon heads, one every 0.015 s, and loads the next scene when all cells but the last are
/// filled; the arriving scene's controller rebuilds the same heads at its start and takes them off in reverse order.
/// Child 0 of "Loading" is not a cell; cell i is child i + 1.
/// </summary>
public sealed class LoadingController : Component
{
    private const float FirstDelay = 0.1f;
    private const float Period = 0.015f;

    /// <summary>The head templates; every scene lists the same ones in the same order.</summary>
    public Prefab[] heads = [];

    /// <summary>The cells, in order; filled at start from the children of "Loading".</summary>
    public List<Transform> listOfSpaces = new();

    /// <summary>The next cell to fill while covering, the next to empty while uncovering.</summary>
    public int currentHead;

    /// <summary>The scene to load when covering ends.</summary>
    public string newScene = "";

    public AudioSource? refAudio;

    protected override void Start()
    {
        refAudio = GameObject.GetComponent<AudioSource>();
        for (var i = 1; i < Transform.ChildCount; i++) listOfSpaces.Add(Transform.GetChild(i));
        if (heads.Length == 0)
            throw new EngineException($"{this} has no head templates");
        if (listOfSpaces.Count < 2)
            throw new EngineException($"{this} needs at least two cells after its first child; it has {listOfSpaces.Count}");
        if (!LoadInfo.isEmpty) PopulateLoading();
    }

    /// <summary>True from <see cref="ActivateLoading"/> until the arriving scene has taken its last head off.</summary>
    public bool IsTransitioning =>
        !LoadInfo.isEmpty || IsInvoking(nameof(PopulateHeads)) || IsInvoking(nameof(UnpopulateHeads));

    /// <summary>Covers the screen and then loads <paramref name="sceneToLoad"/>. Ignored while a transition runs, so a double tap loads one scene.</summary>
    public void ActivateLoading(string sceneToLoad)
    {
        if (!World.Scenes.IsRegistered(sceneToLoad))
            throw new EngineException($"{this}: there is no scene named \"{sceneToLoad}\" to load");
        if (IsTransitioning) return;
        refAudio?.Play();
        InvokeRepeating(nameof(PopulateHeads), FirstDelay, Period);
        newScene = sceneToLoad;
    }

    /// <summary>Adds one head to the next cell; the run that fills the last cell but one asks for the scene load.</summary>
    public void PopulateHeads()
    {
        var a = Random.Range(0, heads.Length);
        LoadInfo.headIds.Add(a);
        var r = Random.Range(0f, 360f);
        var head = World.Instantiate(heads[a], listOfSpaces[currentHead]);
        head.Transform.Rotation = r;
        head.GetRequired<SetEye>().DefineEye(0, true);
        LoadInfo.headsRotation.Add(r);
        currentHead++;
        if (currentHead == listOfSpaces.Count - 1)
        {
            CancelInvoke(nameof(PopulateHeads));
            World.Scenes.LoadScene(newScene);
            LoadInfo.isEmpty = false;
        }
    }

    /// <summary>Rebuilds the heads the leaving scene showed, empties <see cref="LoadInfo"/> and starts taking them off.</summary>
    public void PopulateLoading()
    {
        var k = LoadInfo.headsRotation.Count;
        for (var i = 0; i < k; i++)
        {
            var head = World.Instantiate(heads[LoadInfo.headIds[i]], listOfSpaces[i]);
            head.Transform.Rotation = LoadInfo.headsRotation[i];
            head.GetRequired<SetEye>().DefineEye(LoadInfo.eyeIds[i], false);
        }
        currentHead = k - 1;
        LoadInfo.isEmpty = true;
        LoadInfo.headIds = new List<int>();
        LoadInfo.eyeIds = new List<int>();
        LoadInfo.headsRotation = new List<float>();
        refAudio?.Play();
        InvokeRepeating(nameof(UnpopulateHeads), FirstDelay, Period);
    }

    /// <summary>Takes the head off the current cell; after cell 0 the transition is over.</summary>
    public void UnpopulateHeads()
    {
        if (currentHead >= 0 && currentHead < listOfSpaces.Count && listOfSpaces[currentHead].ChildCount > 0)
            World.Destroy(listOfSpaces[currentHead].GetChild(0).GameObject);
        currentHead--;
        if (currentHead < 0)
        {
            CancelInvoke(nameof(UnpopulateHeads));
            currentHead = 0;
            LoadInfo.isEmpty = true;
        }
    }
}
