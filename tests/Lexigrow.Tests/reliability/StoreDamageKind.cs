namespace Lexigrow.Tests.Reliability;

/// <summary>How a damaged store stands in its folder.</summary>
internal enum StoreDamageKind
{
    /// <summary>A file of the damaged bytes.</summary>
    Bytes,

    /// <summary>A folder where the file should be.</summary>
    Folder,

    /// <summary>The file with no permissions at all.</summary>
    NoPermissions,
}
