using Brindel.Engine;
using Brindel.Engine.Audio;

namespace Brindel.Game.Shell;

/// <summary>
/// Drives a screen that is still a placeholder: its buttons leave for other scenes through the transition, and the
/// back key leaves for <see cref="backScene"/>.
/// </summary>
public sealed class PlaceholderScreen : Component
{
    /// <summary>Where the back key leads; empty for none.</summary>
    public string backScene = "";

    public LoadingController? refLoading;
    public AudioSource? refAudio;

    protected override void Start() =>
        refLoading = World.FindRequired("Canvas").Transform.FindRequired("Loading").GameObject.GetRequired<LoadingController>();

    protected override void Update()
    {
        if (Input.BackPressed && backScene.Length > 0) OnPressGo(backScene);
    }

    /// <summary>Clicks, then leaves for <paramref name="scene"/> through the transition.</summary>
    public void OnPressGo(string scene)
    {
        refAudio?.Play();
        refLoading?.ActivateLoading(scene);
    }

    /// <summary>Clicks, then loads <paramref name="scene"/> at once (a restart).</summary>
    public void OnPressReload(string scene)
    {
        refAudio?.Play();
        World.Scenes.LoadScene(scene);
    }
}
