/*
 * Keeps shelves ordered by their top, and on each the taken areas ordered by their left edge, so
 * that gaps show between neighbours. Take uses the lowest shelf that suits, or opens one in the
 * first free strip tall enough. Return gives an area back, and its shelf too once nothing stands
 * on it.
 */
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tamo.Desktop;

/// <summary>Hands out rectangles of a square page, side by side on shelves of like height, and takes them back.</summary>
internal sealed class ShelfPacker(int size)
{
    private const int HeightStep = 8;

    private readonly List<Shelf> _shelves = [];

    public bool IsEmpty => _shelves.Count == 0;

    public Rectangle? Take(int width, int height)
    {
        // Rounded up to a multiple of 8: a height of 17 gives 24, and shelves up to 32 tall still
        // suit it.
        var shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        var shelf = _shelves.Where(Suits).MinBy(shelf => shelf.Height) ?? AddShelf(shelfHeight);
        if (shelf?.FindGap(width, size) is not { } x)
            return null;

        var area = new Rectangle(x, shelf.Y, width, height);
        // Keeps the order that FindGap relies on; with nothing to the left, the index is -1 + 1,
        // the front.
        shelf.Taken.Insert(shelf.Taken.FindLastIndex(taken => taken.X < x) + 1, area);
        return area;

        bool Suits(Shelf shelf) =>
            shelf.Height >= height && shelf.Height <= shelfHeight * 4 / 3 && shelf.FindGap(width, size) is not null;
    }

    /// <summary>
    /// The area must be one that Take handed out and that is still taken, as the search has no
    /// other end.
    /// </summary>
    public void Return(Rectangle area)
    {
        var index = 0;
        while (_shelves[index].Y != area.Y)
            index++;

        _shelves[index].Taken.Remove(area);
        if (_shelves[index].Taken.Count == 0)
            _shelves.RemoveAt(index);
    }

    private Shelf? AddShelf(int height)
    {
        int index = 0, y = 0;
        // With shelves at 0 to 24 and 48 to 64, a height of 24 stops at y 24, index 1.
        for (; index < _shelves.Count && _shelves[index].Y - y < height; index++)
            y = _shelves[index].Y + _shelves[index].Height;
        if (y + height > size)
            return null;

        _shelves.Insert(index, new Shelf(y, height));
        return _shelves[index];
    }

    private sealed record Shelf(int Y, int Height)
    {
        /// <summary>From left to right.</summary>
        public List<Rectangle> Taken { get; } = [];

        public int? FindGap(int width, int length)
        {
            var x = 0;
            foreach (var taken in Taken)
            {
                if (taken.X - x >= width)
                    break;
                x = taken.Right;
            }

            return x + width <= length ? x : null;
        }
    }
}
