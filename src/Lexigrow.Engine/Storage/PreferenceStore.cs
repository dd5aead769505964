namespace Lexigrow.Engine.Storage;

/// <summary>
/// Integers and texts by key, kept in one JSON file. Reading an absent key gives 0 or the empty text. Changes are
/// handed to a background writer at most once a frame (<see cref="FlushIfChanged"/>), so that a frame never waits for
/// the disk, and written when the game closes, each time atomically and in the order they were made.
/// Nothing the disk or the file does makes the store throw: a value that cannot be read drops only its key, a file
/// that cannot be read is moved aside (or, when it cannot be moved, left alone and never written), and a failed
/// save keeps the changes in memory for the next one. What the player should know is told once through
/// <see cref="OnNotice"/>.
/// </summary>
public sealed partial class PreferenceStore
{
    /// <summary>The largest store file that is read; a larger one is taken for damage.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    private readonly Dictionary<string, int> integers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    // values that are neither an integer nor a text, as their bytes in the file: a newer game's keys are written
    // back as they are, and a key the game asks for turns out damaged and is dropped then
    private readonly Dictionary<string, byte[]> unread = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly IFileSystem fileSystem;
    private readonly BackgroundWriter writer;
    private StoreNotice? pendingNotice;

    /// <summary>A store kept in memory only.</summary>
    public PreferenceStore()
    {
        fileSystem = DiskFileSystem.Instance;
        writer = new BackgroundWriter();
    }

    /// <summary>A store backed by the file at the path, read now.</summary>
    public PreferenceStore(string path)
        : this(path, DiskFileSystem.Instance)
    {
    }

    /// <summary>A store backed by the file at the path, read now, through the given file system.</summary>
    public PreferenceStore(string path, IFileSystem fileSystem)
        : this(path, fileSystem, new BackgroundWriter())
    {
    }

    /// <summary>
    /// A store backed by the file at the path, read now, through the given file system; its writes go through the
    /// given writer, after the other files it was asked to write before.
    /// </summary>
    public PreferenceStore(string path, IFileSystem fileSystem, BackgroundWriter writer)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(fileSystem);
        ArgumentNullException.ThrowIfNull(writer);
        this.path = path;
        this.fileSystem = fileSystem;
        this.writer = writer;
        Load(path);
    }

    /// <summary>True when there are changes not yet handed to the writer, or whose write failed.</summary>
    public bool HasUnsavedChanges { get; private set; }

    /// <summary>Number of writes to disk so far, counted once the game's thread took back what became of them.</summary>
    public int WriteCount { get; private set; }

    /// <summary>True when the file could be neither read nor moved aside: the store then never writes it.</summary>
    public bool IsReadOnly { get; private set; }

    /// <summary>True when there is something to tell the player that nobody has taken yet.</summary>
    public bool HasNotice => pendingNotice is not null;

    /// <summary>Raised when there is something to tell the player; <see cref="TakeNotice"/> gives it.</summary>
    public Notification OnNotice { get; } = new();

    /// <summary>The integer under the key, or 0.</summary>
    public int GetInt(string key)
    {
        DropIfUnread(key);
        return integers.GetValueOrDefault(key);
    }

    /// <summary>The text under the key, or the empty text.</summary>
    public string GetString(string key)
    {
        DropIfUnread(key);
        return texts.GetValueOrDefault(key, "");
    }

    /// <summary>True when an integer or a text is stored under the key.</summary>
    public bool HasKey(string key)
    {
        DropIfUnread(key);
        return integers.ContainsKey(key) || texts.ContainsKey(key);
    }

    /// <summary>Stores an integer under the key, replacing what was there; storing what is there changes nothing.</summary>
    public void SetInt(string key, int value)
    {
        if (integers.TryGetValue(key, out var stored) && stored == value)
        {
            return;
        }

        texts.Remove(key);
        unread.Remove(key);
        integers[key] = value;
        MarkChanged();
    }

    /// <summary>Stores a text under the key, replacing what was there; storing what is there changes nothing.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (texts.TryGetValue(key, out var stored) && string.Equals(stored, value, StringComparison.Ordinal))
        {
            return;
        }

        integers.Remove(key);
        unread.Remove(key);
        texts[key] = value;
        MarkChanged();
    }

    /// <summary>What the player should be told about the store, once; none when there is nothing new.</summary>
    public StoreNotice? TakeNotice()
    {
        var notice = pendingNotice;
        pendingNotice = null;
        return notice;
    }

    private void Notify(StoreNotice notice)
    {
        pendingNotice = notice;
        OnNotice.Raise();
    }
}
