/*
 * Holds the gallery's wording as one array per message, with the language id as the index. A panel
 * takes a whole array, and AddDroppedToys.Translate picks the entry by the current id, clamped to
 * the array's length, so a new message needs its entries in the same order as the others. Texts
 * with {0} or {1} go through string.Format once per language before they are shown, so a
 * placeholder must mean the same value in each translation. The arrays are shared instances:
 * readonly fixes the reference, not the entries.
 */
namespace Brindel.Game.Gallery;

/// <summary>What the gallery says, per language id: Portuguese, English, Spanish.</summary>
public static class GalleryTexts
{
    public static readonly string[] EmptyTitle = ["Nenhum toy ainda!", "No toys yet!", "¡Aún no hay toys!"];

    public static readonly string[] EmptyNote =
    [
        "Crie o seu primeiro toy no botão +. Ele vai morar aqui!",
        "Make your first toy with the + button. It will live here!",
        "Crea tu primer toy con el botón +. ¡Vivirá aquí!",
    ];

    public static readonly string[] DeleteQuestion = ["Apagar este toy?", "Delete this toy?", "¿Borrar este toy?"];

    public static readonly string[] DeleteNote =
    [
        "Ele vai embora para sempre.",
        "It will be gone for good.",
        "Se irá para siempre.",
    ];

    /// <summary>
    /// A delete that was not written leaves the toy in place and focused: HandleToyPress reloads
    /// the gallery only when the store answers Deleted.
    /// </summary>
    public static readonly string[] DeleteFailedTitle = ["Não deu para apagar!", "The toy could not be deleted!", "¡No se pudo borrar!"];

    public static readonly string[] DeleteFailedNote =
    [
        "O toy continua aqui: não há lugar para guardar a mudança. Peça ajuda a um adulto e tente de novo.",
        "It is still here: there is no room to keep the change. Ask a grown-up for help, then try again.",
        "Sigue aquí: no hay sitio para guardar el cambio. Pide ayuda a un adulto e inténtalo otra vez.",
    ];

    public static readonly string[] Delete = ["Apagar", "Delete", "Borrar"];
    public static readonly string[] Keep = ["Manter", "Keep", "Dejar"];
    /// <summary>
    /// Alike in each language, yet still one entry per id, because labels take a whole array.
    /// </summary>
    public static readonly string[] Ok = ["OK", "OK", "OK"];

    /// <summary>Every slot is taken: the first text is the message as the game has always said it.</summary>
    public static readonly string[] Full =
    [
        "Numero maximo de personagens criados",
        "Maximum number of characters created",
        "Número máximo de personajes creados",
    ];

    /// <summary>
    /// Shown unformatted for a drop of exactly one toy; the note under it is then just the toy's
    /// name.
    /// </summary>
    public static readonly string[] AddOne = ["Adicionar este toy?", "Add this toy?", "¿Añadir este toy?"];

    /// <summary>Several toys were dropped: {0} is how many.</summary>
    public static readonly string[] AddSeveral = ["Adicionar estes {0} toys?", "Add these {0} toys?", "¿Añadir estos {0} toys?"];

    /// <summary>Under the first of several dropped toys: {0} is its name, {1} how many others came with it.</summary>
    public static readonly string[] AddSeveralNote = ["{0} e mais {1}", "{0} and {1} more", "{0} y {1} más"];

    public static readonly string[] Add = ["Adicionar", "Add", "Añadir"];

    /// <summary>
    /// Also heads the message when the reading task itself fails, with "?" in place of the file
    /// name. One bad file refuses the whole drop.
    /// </summary>
    public static readonly string[] NotACardTitle = ["Isto não é um toy!", "This is not a toy!", "¡Esto no es un toy!"];

    /// <summary>{0} is the file's name.</summary>
    public static readonly string[] NotACardNote =
    [
        "\"{0}\" não traz nenhum toy. Só as fotos e as cópias de toys do jogo trazem.",
        "\"{0}\" carries no toy. Only the game's photos and copies of toys do.",
        "\"{0}\" no trae ningún toy. Solo las fotos y las copias de toys del juego los traen.",
    ];

    /// <summary>
    /// Chosen when the free slots are fewer than the dropped toys, so 3 toys with 2 slots free
    /// bring it up too. Checked when the panel opens and again on confirm.
    /// </summary>
    public static readonly string[] FullTitle = ["A galeria está cheia!", "The gallery is full!", "¡La galería está llena!"];

    /// <summary>{0} is how many toys the gallery keeps.</summary>
    public static readonly string[] FullNote =
    [
        "Ela guarda {0} toys. Apague um toy para dar lugar a outro.",
        "It keeps {0} toys. Delete a toy to make room for another.",
        "Guarda {0} toys. Borra un toy para hacer sitio a otro.",
    ];

    /// <summary>
    /// Follows an IOException from ToyStore.Append. The offer is cleared by then, so trying again
    /// means dropping the files again.
    /// </summary>
    public static readonly string[] AddFailedTitle = ["Não deu para guardar!", "The toy could not be kept!", "¡No se pudo guardar!"];

    public static readonly string[] AddFailedNote =
    [
        "Não há lugar para guardar o toy novo. Peça ajuda a um adulto e tente de novo.",
        "There is no room to keep the new toy. Ask a grown-up for help, then try again.",
        "No hay sitio para guardar el toy nuevo. Pide ayuda a un adulto e inténtalo otra vez.",
    ];
}
