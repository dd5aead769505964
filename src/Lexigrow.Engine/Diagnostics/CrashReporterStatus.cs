namespace Lexigrow.Engine.Diagnostics;

/// <summary>How the crash reporter's check of its dependencies ended.</summary>
public enum CrashReporterStatus
{
    /// <summary>The reports folder exists and takes files: reports can be written.</summary>
    Available,

    /// <summary>The data folder's path is not a valid path.</summary>
    UnavailableInvalidPath,

    /// <summary>The reports folder does not exist and could not be created.</summary>
    UnavailableMissing,

    /// <summary>The reports folder exists but no file can be written into it.</summary>
    UnavailableNotWritable,
}
