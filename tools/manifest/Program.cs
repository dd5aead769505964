using Lexigrow.Desktop;
using Lexigrow.Flags;

// Lists every packaged file of the game with its size and 128-bit XXH3 checksum; an optional argument names another assets folder.
var folder = args.Length > 0 ? Path.GetFullPath(args[0]) : RepositoryPaths.FindAssetsFolder();
AssetManifest.Write(folder);
Console.WriteLine($"{Path.Combine(folder, AssetManifest.FileName)}: {File.ReadAllLines(Path.Combine(folder, AssetManifest.FileName)).Length} files");
