namespace Lexigrow.Tests.Reliability;

/// <summary>
/// How the game took one damaged store: whether the file was still a sound store file, how many stored records in
/// it could not be read (each one error line, the record treated as absent), and what went wrong, if anything.
/// </summary>
internal sealed record StoreOutcome(bool IsStoreFile, int UnreadRecords, StoreProblem? Problem);
