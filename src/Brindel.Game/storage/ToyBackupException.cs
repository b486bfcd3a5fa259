namespace Brindel.Game.Storage;

/// <summary>A backup file that cannot be imported; the message says what is wrong with it.</summary>
public sealed class ToyBackupException : Exception
{
    public ToyBackupException(string message) : base(message)
    {
    }
}
