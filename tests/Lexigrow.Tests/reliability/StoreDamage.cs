namespace Lexigrow.Tests.Reliability;

/// <summary>
/// A damaged preference store file as a mutation left it: its bytes, or a folder standing where the file should
/// be, or the file with every permission taken away; with a description of the mutations for failure messages.
/// </summary>
internal sealed record StoreDamage(string Description, byte[] Content, StoreDamageKind Kind = StoreDamageKind.Bytes)
{
    /// <summary>Puts the damaged store at the path.</summary>
    public void WriteTo(string path)
    {
        switch (Kind)
        {
            case StoreDamageKind.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllBytes(Path.Combine(path, "prefs.json"), Content);
                break;
            case StoreDamageKind.NoPermissions:
                File.WriteAllBytes(path, Content);
                if (!OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(path, UnixFileMode.None);
                }

                break;
            default:
                File.WriteAllBytes(path, Content);
                break;
        }
    }
}
