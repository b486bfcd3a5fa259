namespace Brindel.Desktop.Services;

/// <summary>The data folder's store is already open for writing, by another copy of the game or a toys import.</summary>
public sealed class StoreInUseException : IOException
{
    public StoreInUseException(string message) : base(message)
    {
    }
}
