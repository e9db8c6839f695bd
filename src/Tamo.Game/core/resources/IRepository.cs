using System.Diagnostics.CodeAnalysis;

namespace Tamo.Lib.Pattern;

/// <summary>A store of items that know the key they are kept under.</summary>
public interface IRepository<in TKey, TItem> : IBaseClass where TItem : class
{
    void Insert(TItem? item);

    bool Remove(TKey name);

    bool Get(TKey name, [NotNullWhen(true)] out TItem? item);
}
