namespace Lexigrow.Tests.Reliability;

/// <summary>
/// The preference store file a short real game leaves: an English turn and a Turkish turn confirmed and saved, the
/// game closed.
/// </summary>
internal static class RealStoreFile
{
    private static readonly Lazy<byte[]> Bytes = new(Play);

    /// <summary>The file's bytes.</summary>
    public static byte[] Content => Bytes.Value;

    private static byte[] Play()
    {
        using var folder = new TestFolder();
        using (var player = new Player(folder.Path))
        {
            player.Start();
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();

            // past the quiet time after the level rise, so that the turn is saved
            player.Host.RunSeconds(2);
            player.Press("Restart Button");
            player.Press("Right Arrow");
            player.Start();
            player.PlaceWord("İŞE", -1, 0, 1, 0);
            player.Confirm();
            player.Host.RunSeconds(2);
        }

        return File.ReadAllBytes(Path.Combine(folder.Path, "prefs.json"));
    }
}
