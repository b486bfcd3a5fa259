namespace Brindel.Game.Platform;

/// <summary>Hands a picture and a caption to whatever the system offers for sharing.</summary>
public interface IShareSheet
{
    void Share(string caption, string filePath);
}
