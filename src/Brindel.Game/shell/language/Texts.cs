/*
 * Holds the menu wording as arrays indexed by language id, the same id that MenuSprites.Flag
 * takes. There is no lookup method or fallback: a reader indexes the array directly, so every
 * array needs an entry for each id, in the same order. Same fills all the entries with one text
 * where nothing is translated. The credits combine such arrays with a CreditStyle per line, and
 * their order in the array is their order on screen.
 */
using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Shell.Language;

/// <summary>
/// What the title and settings screens say, per language id: Portuguese, English, Spanish. Words a child reads, so
/// short and friendly.
/// </summary>
public static class Texts
{
    /// <summary>
    /// Position decides the language, so a swapped pair would compile and simply show the wrong
    /// words. A fourth language needs a fourth entry here, in the other arrays and in Same.
    /// </summary>
    public static readonly string[] Play = ["Jogar", "Play", "Jugar"];
    /// <summary>
    /// "Toys" stays in English in all three languages, as it does in ExitNote.
    /// </summary>
    public static readonly string[] MyToys = ["Meus Toys", "My Toys", "Mis Toys"];
    public static readonly string[] Settings = ["Ajustes", "Settings", "Opciones"];
    public static readonly string[] Videos = ["Vídeos", "Videos", "Vídeos"];
    public static readonly string[] News = ["Novidades", "News", "Novedades"];

    /// <summary>
    /// Says what happened in one line; StoreDamagedNote carries the file and the way to get the
    /// toys back, so the two should agree.
    /// </summary>
    public static readonly string[] StoreDamagedTitle =
        ["Alguns toys não puderam ser lidos", "Some saved toys could not be read", "Algunos toys guardados no se pudieron leer"];

    /// <summary>For the grown-up: "{0}" is the file the unreadable toys were kept in.</summary>
    public static readonly string[] StoreDamagedNote =
    [
        "Eles foram guardados à parte em:\n{0}\nUm adulto pode trazê-los de volta com toys import e esse arquivo.",
        "They were kept aside in:\n{0}\nA grown-up can bring them back with toys import and that file.",
        "Se guardaron aparte en:\n{0}\nUn adulto puede recuperarlos con toys import y ese archivo.",
    ];

    public static readonly string[] NewsLoading = ["Buscando as novidades…", "Fetching the news…", "Buscando las novedades…"];

    public static readonly string[] NewsFailed =
    [
        "Ops! As novidades não chegaram agora. Tente de novo mais tarde!",
        "Oops! The news couldn't get here right now. Try again later!",
        "¡Uy! Las novedades no llegaron ahora. ¡Inténtalo más tarde!",
    ];

    /// <summary>
    /// Leave and Stay read as the answers to this question, so reword them together.
    /// </summary>
    public static readonly string[] ExitQuestion = ["Já vai embora?", "Leaving already?", "¿Ya te vas?"];

    public static readonly string[] ExitNote =
    [
        "Seus Toys ficam guardados esperando por você!",
        "Your Toys will wait for you right here!",
        "¡Tus Toys se quedan aquí esperándote!",
    ];

    /// <summary>
    /// Names the act instead of saying yes or no, so the button makes sense without the question.
    /// </summary>
    public static readonly string[] Leave = ["Sair", "Leave", "Salir"];
    public static readonly string[] Stay = ["Ficar", "Stay", "Quedarme"];

    public static readonly string[] GrownUpQuestion = ["Chame um adulto", "Ask a grown-up", "Llama a un adulto"];

    /// <summary>
    /// The two seconds are plain words with no placeholder, so a different hold time has to be
    /// written into all three sentences by hand.
    /// </summary>
    public static readonly string[] GrownUpNote =
    [
        "Os vídeos abrem fora do jogo. Segure o botão por dois segundos.",
        "The videos open outside the game. Hold the button for two seconds.",
        "Los vídeos se abren fuera del juego. Mantén pulsado el botón dos segundos.",
    ];

    public static readonly string[] Back = ["Voltar", "Back", "Volver"];

    public static readonly string[] Credits = ["Créditos", "Credits", "Créditos"];

    /// <summary>Each language button says its own language's name, whatever the language chosen.</summary>
    public static readonly string[] Portuguese = Same("Português");
    /// <summary>
    /// Reads "English" at ids 0, 1 and 2, so a child can find a known language while another one is
    /// showing.
    /// </summary>
    public static readonly string[] English = Same("English");
    public static readonly string[] Spanish = Same("Español");

    /// <summary>The credits, top to bottom.</summary>
    public static readonly CreditLine[] CreditLines =
    [
        new(CreditStyle.Title, Same("Brindel Toy")),
        new(CreditStyle.Note, ["Um jogo para criar, vestir e brincar", "A game to make, dress up and play with", "Un juego para crear, vestir y jugar"]),
        new(CreditStyle.Role, ["Ideia e design", "Idea and design", "Idea y diseño"]),
        new(CreditStyle.Name, ["Equipe Brindel", "The Brindel team", "Equipo Brindel"]),
        new(CreditStyle.Role, ["Programação", "Programming", "Programación"]),
        new(CreditStyle.Name, ["Equipe Brindel", "The Brindel team", "Equipo Brindel"]),
        new(CreditStyle.Role, ["Desenhos", "Drawings", "Dibujos"]),
        new(CreditStyle.Name, ["Equipe Brindel", "The Brindel team", "Equipo Brindel"]),
        new(CreditStyle.Role, ["Sons e música", "Sounds and music", "Sonidos y música"]),
        new(CreditStyle.Name, ["Equipe Brindel", "The Brindel team", "Equipo Brindel"]),
        new(CreditStyle.Role, ["Quem testou brincando", "Play testers", "Quienes probaron jugando"]),
        new(CreditStyle.Name, ["Crianças curiosas de todo lugar", "Curious kids everywhere", "Niños curiosos de todas partes"]),
        new(CreditStyle.Role, ["Letras", "Lettering", "Letras"]),
        new(CreditStyle.Name, Same("Inter")),
        new(CreditStyle.Note, ["Licença SIL Open Font 1.1", "SIL Open Font License 1.1", "Licencia SIL Open Font 1.1"]),
        new(CreditStyle.Role, ["Feito com", "Made with", "Hecho con"]),
        new(CreditStyle.Name, Same(".NET · SkiaSharp · Raylib")),
        new(CreditStyle.Role, ["Um obrigado especial", "Special thanks", "Gracias especiales"]),
        new(CreditStyle.Name, ["Às famílias que brincam juntas", "To families who play together", "A las familias que juegan juntas"]),
        new(CreditStyle.Farewell, ["Obrigado por brincar!", "Thanks for playing!", "¡Gracias por jugar!"]),
    ];

    /// <summary>
    /// Repeats the text once per language id, so readers can index it like a translated array:
    /// Same("Inter")[2] is "Inter". An array with a single entry would fail for ids 1 and 2.
    /// </summary>
    private static string[] Same(string text) => [text, text, text];
}
