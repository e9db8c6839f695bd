/// <summary>Small operations that both the board and the screens need.</summary>
public static class Utils
{
    public static void ShuffleList<T>(List<T> list) => ShuffleList(list, list.Count);

    /// <summary>Shuffles the first <paramref name="nLength"/> elements in place, with the game's random source.</summary>
    public static void ShuffleList<T>(List<T> list, int nLength)
    {
        for (var i = 0; i < nLength; i++)
        {
            var j = Rng.Range(i, nLength);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>The episode of a level, counted from 1. Levels beyond the last belong to the last episode.</summary>
    public static uint GetStageIndexFromLevel(uint level) => level > Constants.MAX_LEVEL
        ? Constants.MAX_STAGE
        : (level + Constants.MAX_LEVEL_FOR_ONE_STAGE - 1) / Constants.MAX_LEVEL_FOR_ONE_STAGE;
}
