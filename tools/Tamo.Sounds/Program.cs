// Synthesizes every sound of the game and encodes it with oggenc (Debian: vorbis-tools).
using System.Diagnostics;
using Tamo.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/Tamo.Sounds -- assets/Audios");
    return 2;
}

foreach (var (path, tape) in Effects.All().Concat(Music.All()))
{
    var file = Path.GetFullPath(Path.Combine(folder, path + ".ogg"));
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);

    // A fixed serial number keeps an unchanged sound's file unchanged.
    string[] options = ["--quiet", "--raw", $"--raw-rate={Tape.Rate}", "--quality=4", "--serial=1", $"--output={file}", "-"];
    using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
    tape.WritePcm(encoder.StandardInput.BaseStream);
    encoder.WaitForExit();
    if (encoder.ExitCode != 0)
        return encoder.ExitCode;
    Console.WriteLine($"{path}: {(double)tape.Left.Length / Tape.Rate:0.00} s");
}

return 0;
