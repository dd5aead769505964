namespace Lexigrow.Common;

/// <summary>Something that can be locked against changes by the player.</summary>
public interface ILocker
{
    bool IsLocked { get; set; }

    void Lock();

    void Unlock();
}
