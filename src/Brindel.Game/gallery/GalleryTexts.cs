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

    public static readonly string[] DeleteFailedTitle = ["Não deu para apagar!", "The toy could not be deleted!", "¡No se pudo borrar!"];

    public static readonly string[] DeleteFailedNote =
    [
        "O toy continua aqui: não há lugar para guardar a mudança. Peça ajuda a um adulto e tente de novo.",
        "It is still here: there is no room to keep the change. Ask a grown-up for help, then try again.",
        "Sigue aquí: no hay sitio para guardar el cambio. Pide ayuda a un adulto e inténtalo otra vez.",
    ];

    public static readonly string[] Delete = ["Apagar", "Delete", "Borrar"];
    public static readonly string[] Keep = ["Manter", "Keep", "Dejar"];
    public static readonly string[] Ok = ["OK", "OK", "OK"];

    /// <summary>Every slot is taken: the first text is the message as the game has always said it.</summary>
    public static readonly string[] Full =
    [
        "Numero maximo de personagens criados",
        "Maximum number of characters created",
        "Número máximo de personajes creados",
    ];
}
