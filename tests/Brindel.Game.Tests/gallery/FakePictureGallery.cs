using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Gallery;

/// <summary>Keeps the pictures in memory; with <see cref="Refuse"/> every save fails as a folder that cannot be written.</summary>
internal sealed class FakePictureGallery : IPictureGallery
{
    public List<(byte[] Png, string FileName, string Title, string Description)> Saved { get; } = new();
    public bool Refuse { get; set; }
    public string AlbumPath => "/pictures/Brindel Toy";

    public Task<string> SavePngAsync(byte[] png, string fileName, string title, string description)
    {
        if (Refuse) return Task.FromException<string>(new IOException($"cannot write the picture {fileName} into {AlbumPath}: access denied"));
        lock (Saved) Saved.Add((png, fileName, title, description));
        return Task.FromResult(AlbumPath + "/" + fileName);
    }
}
