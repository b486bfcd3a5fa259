using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Shell.Language;

/// <summary>
/// Shows one text or one picture by the game's language id (<see cref="ControlConfigMenu.currentLanguageId"/>):
/// Portuguese, English, Spanish, in that order. It translates itself at its start; owners that change the language
/// or reopen a panel call <see cref="Translate"/> again.
/// </summary>
public sealed class TranslateEngine : Component
{
    /// <summary>The widget's text per language id.</summary>
    public string[] languagesText = [];

    /// <summary>The widget's picture per language id.</summary>
    public Sprite?[] images = [];

    /// <summary>Shows a text (true) or a picture (false).</summary>
    public bool isText = true;

    protected override void Start() => Translate();

    /// <summary>Shows the entry of the current language.</summary>
    public void Translate()
    {
        var id = ControlConfigMenu.currentLanguageId;
        if (isText)
        {
            var text = GameObject.GetComponent<Text>()
                       ?? throw new EngineException($"{this} translates a text, but its object has no Text");
            text.Value = Entry(languagesText, id, nameof(languagesText));
            return;
        }
        var sprite = Entry(images, id, nameof(images));
        if (GameObject.GetComponent<Image>() is { } image) image.Sprite = sprite;
        else
            (GameObject.GetComponent<SpriteRenderer>()
             ?? throw new EngineException($"{this} translates a picture, but its object has neither an Image nor a SpriteRenderer"))
                .Sprite = sprite;
    }

    private T Entry<T>(T[] entries, int id, string field) =>
        id >= 0 && id < entries.Length
            ? entries[id]
            : throw new EngineException($"{this}: {field} has {entries.Length} entries; there is none for language id {id}");
}
