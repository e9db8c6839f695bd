namespace Tamo.Server;

/// <summary>A cleared level, remembered so that a video can double its reward once.</summary>
internal readonly record struct LevelClear(int Level, int Jewels, bool Doubled);
