namespace Tamo.Lib.Pool;

/// <summary>Something that counts its users.</summary>
public interface IRef
{
    int RefCount { get; }

    void Lock();

    void Unlock();

    bool CanFree(int frameCount);
}
