using Lexigrow.Desktop;
using Lexigrow.Flags;
using Lexigrow.Icon;

// Draws the game's icon at each size; an optional argument names another output folder.
var folder = args.Length > 0 ? Path.GetFullPath(args[0]) : Path.Combine(RepositoryPaths.FindRoot(), IconPicture.Folder);
Directory.CreateDirectory(folder);

foreach (var picture in IconPicture.All)
{
    var path = Path.Combine(folder, picture.FileName);
    var bytes = picture.EncodePng();
    File.WriteAllBytes(path, bytes);
    Console.WriteLine($"{path}: {picture.Size}x{picture.Size}, {bytes.Length} bytes");
}

// the Windows program carries the icon in its own file, beside the program's project rather than among the assets
if (args.Length == 0)
{
    var icon = Path.Combine(RepositoryPaths.FindRoot(), IconFile.PathInRepository);
    var bytes = IconFile.Encode();
    File.WriteAllBytes(icon, bytes);
    Console.WriteLine($"{icon}: {string.Join(", ", IconFile.Sizes.Select(picture => picture.Size))}, {bytes.Length} bytes");
}

// the game refuses to start with files other than the packaged ones: the manifest follows the new pictures
if (args.Length == 0)
{
    AssetManifest.Write(RepositoryPaths.FindAssetsFolder());
}
