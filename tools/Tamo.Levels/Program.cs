/*
 * Turns every design that EpisodeReader finds into one numbered JSON file in the folder given,
 * exiting with 2 on wrong usage and 1 on a format or I/O error.
 */
using Tamo.Levels;

if (args is not [var folder])
{
    Console.Error.WriteLine("Writes the level files from the drawings in Episodes.");
    Console.Error.WriteLine("Usage: dotnet run --project tools/Tamo.Levels -- assets/LevelDatas");
    return 2;
}

try
{
    // ToList finishes the conversion before the first write, so a design that fails leaves the
    // folder untouched.
    var files = EpisodeReader.ReadAll().Select(design => (design.Number, Json: new LevelWriter(design).ToJson())).ToList();
    foreach (var (number, json) in files)
        File.WriteAllText(Path.Combine(folder, $"{number}.json"), json);
    Console.WriteLine($"Wrote {files.Count} levels to {folder}.");
    return 0;
}
catch (Exception error) when (error is FormatException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
