/*
 * Loads each SVG below the art folder by its relative path without extension, and expects at least
 * one sprite.
 */
namespace CalmClinic.Game.Tests;

public sealed class ArtTests
{
    [Fact]
    public void EverySpriteOfEveryFileCompiles()
    {
        foreach (var path in Directory.EnumerateFiles(Art.Folder, "*.svg", SearchOption.AllDirectories))
        {
            var art = Art.Load(Path.ChangeExtension(Path.GetRelativePath(Art.Folder, path), null));
            Assert.NotEmpty(art.All(""));
        }
    }
}
