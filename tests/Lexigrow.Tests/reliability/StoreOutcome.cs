namespace Lexigrow.Tests.Reliability;

/// <summary>
/// How the game took one damaged store: the file's shape before the game (none for damage to the whole file),
/// how many of its stored values the store dropped, how many stored records in it could not be read (each one
/// error line, the record treated as absent), and what went wrong, if anything.
/// </summary>
internal sealed record StoreOutcome(StoreFileShape? Shape, int DroppedValues, int UnreadRecords, StoreProblem? Problem);
