using Lexigrow.Desktop;
using Lexigrow.Flags;

// Draws the language flags from their geometry; an optional argument names another output folder.
var folder = args.Length > 0 ? Path.GetFullPath(args[0]) : RepositoryPaths.FindFlagsFolder();
Directory.CreateDirectory(folder);

foreach (var picture in FlagPicture.All)
{
    var path = Path.Combine(folder, picture.FileName);
    var bytes = picture.EncodePng();
    File.WriteAllBytes(path, bytes);
    Console.WriteLine($"{path}: {picture.PixelWidth}x{picture.PixelHeight}, {bytes.Length} bytes");
}

// the game refuses to start with files other than the packaged ones: the manifest follows the new pictures
if (args.Length == 0)
{
    AssetManifest.Write(RepositoryPaths.FindAssetsFolder());
}
