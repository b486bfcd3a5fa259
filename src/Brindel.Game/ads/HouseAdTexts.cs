using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Ads;

/// <summary>The house ads' words, per language id (0 Portuguese, 1 English, 2 Spanish).</summary>
internal static class HouseAdTexts
{
    /// <summary>The messages the banners rotate through and the video card picks from, per language.</summary>
    public static readonly string[][] Messages =
    [
        ["Crie um brinquedo novo!", "Visite a sua galeria!", "Tire uma foto do seu brinquedo!", "Troque as roupas e os chapéus!"],
        ["Make a new toy!", "Visit your gallery!", "Take a photo of your toy!", "Try new clothes and hats!"],
        ["¡Crea un juguete nuevo!", "¡Visita tu galería!", "¡Hazle una foto a tu juguete!", "¡Prueba ropa y sombreros nuevos!"],
    ];

    /// <summary>The line under the title of the video card, per language.</summary>
    public static readonly string[] CardInvite = ["Vamos brincar juntos?", "Shall we play together?", "¿Jugamos juntos?"];

    public const string Title = "Brindel Toy";

    /// <summary>The language to speak; an id out of range speaks English.</summary>
    public static int Language
    {
        get
        {
            var id = ControlConfigMenu.currentLanguageId;
            return id is >= 0 and <= 2 ? id : 1;
        }
    }

    public static string Message(int index)
    {
        var list = Messages[Language];
        return list[(index % list.Length + list.Length) % list.Length];
    }
}
