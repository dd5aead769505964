namespace Lexigrow.Engine.Tests.Storage;

/// <summary>The errors a real disk gives, by their Linux numbers.</summary>
public enum InjectedError
{
    /// <summary>No space left on the device.</summary>
    NoSpace = 28,

    /// <summary>An input or output error of the device.</summary>
    Io = 5,

    /// <summary>The operation is not permitted, as on an immutable file.</summary>
    NotPermitted = 1,

    /// <summary>The device or the file is busy.</summary>
    Busy = 16,
}
