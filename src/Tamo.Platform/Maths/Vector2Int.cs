/*
 * Adds, subtracts and scales pairs of whole numbers, and converts them to Vector2 without a cast
 * where one is expected.
 */
namespace Tamo.Platform;

public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);
}
