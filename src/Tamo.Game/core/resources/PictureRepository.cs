/*
 * Caches sprites by name and falls back to the subclass's Load on a miss. Get looks up only what
 * follows the last slash, so "ui/Star" is sought as "Star", but Load receives the full path.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamo.Manager;

/// <summary>Pictures by their bare name in any letter case, each loaded when it is first asked for.</summary>
public abstract class PictureRepository : IRepository<string, Sprite>
{
    private readonly Dictionary<string, Sprite> _pictures = new(StringComparer.OrdinalIgnoreCase);

    public void Insert(Sprite? item)
    {
        if (item is not null)
            _pictures.TryAdd(item.Name, item);
    }

    public bool Remove(string name) => _pictures.Remove(name);

    public bool Get(string path, [NotNullWhen(true)] out Sprite? item)
    {
        var slash = path.LastIndexOf('/');
        if (_pictures.TryGetValue(slash > 0 ? path[(slash + 1)..] : path, out item))
            return true;

        item = Load(path);
        // Filed under the sprite's own Name, which must equal the path's last part for a later
        // hit. A failed load isn't remembered and is tried again.
        Insert(item);
        return item is not null;
    }

    public void Initialize() { }

    public void Terminate() => _pictures.Clear();

    protected abstract Sprite? Load(string path);
}
