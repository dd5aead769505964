namespace Lexigrow.Engine.Tests.Storage;

/// <summary>The exceptions .NET raises on Linux for the injected errors.</summary>
public static class InjectedErrors
{
    public static IReadOnlyList<InjectedError> All { get; } = Enum.GetValues<InjectedError>();

    /// <summary>The exception of the error for an operation on the path: EPERM as access denied, the others as an IOException carrying the error number.</summary>
    public static Exception For(InjectedError error, string path) => error switch
    {
        InjectedError.NotPermitted => new UnauthorizedAccessException(
            $"Access to the path '{path}' is denied.", new IOException("Operation not permitted", (int)error)),
        InjectedError.NoSpace => new IOException($"No space left on device : '{path}'", (int)error),
        InjectedError.Io => new IOException($"Input/output error : '{path}'", (int)error),
        _ => new IOException($"Device or resource busy : '{path}'", (int)error),
    };
}
