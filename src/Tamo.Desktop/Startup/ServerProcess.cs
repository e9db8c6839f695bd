using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Tamo.Server;
using Tamo.StandIns;

namespace Tamo.Desktop;

/// <summary>
/// The local game server in a process of its own: this executable again, started with <see cref="Flag"/>. It tells its
/// address on its output and serves until its input ends, which is when the game closes it or dies, however it dies.
/// A server that ends while the game runs is started again on the same data folder, unless it keeps ending.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    public const string Flag = "--serve";

    /// <summary>A server that has ended this many times within <see cref="RestartWindow"/> is given up.</summary>
    public const int MostRestarts = 3;

    public static readonly TimeSpan RestartWindow = TimeSpan.FromMinutes(1);

    private const string Ready = "ready ", Failed = "failed ";
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(5);

    // A process whose sockets are closed is still ending for a moment before it counts as ended.
    private static readonly TimeSpan EndingTimeout = TimeSpan.FromSeconds(1);
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock _gate = new();
    private readonly string _assetsDir, _dataDir;
    private readonly string? _storePublicKey;
    private readonly Action<string> _warn;
    private readonly TimeProvider _clock;
    private readonly Queue<DateTimeOffset> _restartTimes = [];
    private Task<Uri> _address;
    private Process? _process;
    private bool _disposed;

    private ServerProcess(string assetsDir, string dataDir, string? storePublicKey, Action<string> warn, TimeProvider clock)
    {
        (_assetsDir, _dataDir, _storePublicKey, _warn, _clock) = (assetsDir, dataDir, storePublicKey, warn, clock);
        _address = Task.Run(Launch);
    }

    /// <summary>
    /// The base URL once requests are being answered, or a <see cref="ServerStartException"/>. It is another one after
    /// each restart.
    /// </summary>
    public Task<Uri> Address
    {
        get
        {
            lock (_gate)
                return _address;
        }
    }

    /// <summary>The server's process, once it has been started.</summary>
    public int? ProcessId
    {
        get
        {
            lock (_gate)
                return _disposed ? null : _process?.Id;
        }
    }

    /// <summary>Returns at once; the process comes up in the background.</summary>
    /// <param name="storePublicKey">The key that receipts are checked with. Null: the sandbox store's.</param>
    /// <param name="warn">Hears of each restart. By default the game's log.</param>
    /// <param name="clock">Tells which restarts fall within <see cref="RestartWindow"/>. By default the system's.</param>
    public static ServerProcess Start(
        string assetsDir, string dataDir, string? storePublicKey, Action<string>? warn = null, TimeProvider? clock = null) =>
        new(assetsDir, dataDir, storePublicKey, warn ?? ConsoleLog.Warn, clock ?? TimeProvider.System);

    /// <summary>
    /// Where requests go now. Told of an address at which a connection was refused, it makes sure that a server that
    /// has ended there is being started again, and answers with the new one's address.
    /// </summary>
    public Task<Uri> Locate(Uri? refusedAt)
    {
        Process? process;
        lock (_gate)
        {
            if (refusedAt is null || _address is not { IsCompletedSuccessfully: true } address || address.Result != refusedAt)
                return _address;
            process = _process;
        }

        return process is null ? Address : AfterEnd(process);
    }

    /// <summary>Ends the server's input and waits for it to stop, so that the next start finds its database free.</summary>
    public void Dispose()
    {
        Process? process;
        Task<Uri> address;
        lock (_gate)
        {
            _disposed = true;
            (process, address) = (_process, _address);
        }

        if (process is not null)
        {
            try
            {
                process.StandardInput.Close();
            }
            catch (IOException)
            {
                // It has gone already.
            }

            if (!process.WaitForExit(StopTimeout))
                process.Kill();
        }

        // A start still under way ends now that the output has, or as soon as it sees this; the process is let go after.
        ((Task)address).ContinueWith(_ => { }, TaskScheduler.Default).Wait(StopTimeout);
        process?.Dispose();
    }

    /// <summary>The server's side: runs in the started process, and returns its exit code.</summary>
    public static int Serve(string assetsDir, string dataDir)
    {
        // Ctrl+C in a terminal reaches the whole process group; the game decides when its server stops.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = true);

        // The output is the game's to read, once; anything else printed goes where the game's own messages go.
        using var input = new StreamReader(Console.OpenStandardInput(), Utf8);
        using var answer = new StreamWriter(Console.OpenStandardOutput(), Utf8);
        Console.SetOut(Console.Error);
        if (input.ReadLine() is not { } storePublicKey)
            return 1;

        // The sandbox store has made and stored its key by the time it signs a receipt, so reading it then is safe.
        var standIns = new StandInServices(dataDir, ConsoleLog.Warn);
        var options = new ServerOptions(assetsDir, dataDir, () => storePublicKey is "" ? standIns.StorePublicKey : storePublicKey);
        using var server = LocalServer.Start(options);
        try
        {
            Tell(answer, Ready + server.Address.GetAwaiter().GetResult());
        }
        catch (ServerStartException failure)
        {
            Tell(answer, Failed + failure.Message.ReplaceLineEndings(" "));
            return 1;
        }

        while (input.ReadLine() is not null)
        {
        }

        return 0;
    }

    private static void Tell(TextWriter answer, string line)
    {
        answer.WriteLine(line);
        answer.Flush();
    }

    private async Task<Uri> Launch()
    {
        var process = StartProcess(_assetsDir, _dataDir);
        lock (_gate)
        {
            if (_disposed)
            {
                process.Kill();
                process.Dispose();
                throw new ServerStartException("The game closed before its server started.");
            }

            _process = process;
        }

        try
        {
            return await Answer(process, _storePublicKey);
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException or ObjectDisposedException)
        {
            throw new ServerStartException($"The game server stopped as it started. {failure.Message}", failure);
        }
    }

    private async Task<Uri> Answer(Process process, string? storePublicKey)
    {
        try
        {
            // A key is one line of Base64, which ignores line breaks.
            await process.StandardInput.WriteLineAsync(storePublicKey?.ReplaceLineEndings("") ?? "");
            await process.StandardInput.FlushAsync();
        }
        catch (IOException)
        {
            // It has ended already; its output says why.
        }

        while (await process.StandardOutput.ReadLineAsync() is { } answer)
        {
            if (answer.StartsWith(Ready, StringComparison.Ordinal) && Uri.TryCreate(answer[Ready.Length..], UriKind.Absolute, out var address))
            {
                process.EnableRaisingEvents = true;
                process.Exited += (_, _) => Restart(process);
                return address;
            }

            if (answer.StartsWith(Failed, StringComparison.Ordinal))
                throw new ServerStartException(answer[Failed.Length..]);
        }

        await process.WaitForExitAsync();
        throw new ServerStartException($"The game server stopped as it started, with exit code {process.ExitCode}.");
    }

    private async Task<Uri> AfterEnd(Process process)
    {
        using var ending = new CancellationTokenSource(EndingTimeout);
        try
        {
            await process.WaitForExitAsync(ending.Token);
            Restart(process);
        }
        catch (OperationCanceledException)
        {
            // It is still running, and there is nothing to start.
        }

        return await Address;
    }

    // Once for each process that ends, whether its end or a refused connection is noticed first. A start that fails is
    // not tried again: the address then holds its reason, and the game ends with it.
    private void Restart(Process ended)
    {
        lock (_gate)
        {
            if (_disposed || ended != _process)
                return;

            _process = null;
            var now = ForgetOldRestarts();
            if (_restartTimes.Count == MostRestarts)
            {
                _address = Task.FromException<Uri>(new ServerStartException(
                    $"The game server stopped {MostRestarts + 1} times within {RestartWindow.TotalSeconds:0} seconds, " +
                    $"the last time with exit code {ended.ExitCode}, and is not started again."));
                return;
            }

            _restartTimes.Enqueue(now);
            _warn($"The game server stopped with exit code {ended.ExitCode}; it is started again on the same data folder.");
            _address = Task.Run(Relaunch);
        }
    }

    // A server started again may end again before it is ready; that counts as one more end, within the same limit.
    private async Task<Uri> Relaunch()
    {
        while (true)
        {
            try
            {
                return await Launch();
            }
            catch (ServerStartException failure) when (MayStartAgain(failure))
            {
            }
        }
    }

    private bool MayStartAgain(ServerStartException failure)
    {
        lock (_gate)
        {
            var now = ForgetOldRestarts();
            if (_disposed || _restartTimes.Count == MostRestarts)
                return false;

            _restartTimes.Enqueue(now);
            _warn($"The game server stopped again as it started ({failure.Message}); it is started once more.");
            return true;
        }
    }

    /// <summary>Called under the gate; returns the time that it went by.</summary>
    private DateTimeOffset ForgetOldRestarts()
    {
        var now = _clock.GetUtcNow();
        while (_restartTimes.TryPeek(out var restart) && now - restart > RestartWindow)
            _restartTimes.Dequeue();
        return now;
    }

    private static Process StartProcess(string assetsDir, string dataDir)
    {
        var start = new ProcessStartInfo
        {
            FileName = Environment.ProcessPath,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = Utf8,
            StandardOutputEncoding = Utf8,
        };

        // Run through the dotnet host, when that is what runs this process; otherwise as this executable, however named.
        var apphost = Path.Combine(AppContext.BaseDirectory, typeof(ServerProcess).Assembly.GetName().Name + (OperatingSystem.IsWindows() ? ".exe" : ""));
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(ServerProcess).Assembly.Location);
        else if (File.Exists(apphost))
            start.FileName = apphost;

        foreach (var argument in new[] { Flag, assetsDir, dataDir })
            start.ArgumentList.Add(argument);

        try
        {
            return Process.Start(start) ?? throw new Win32Exception("No process was started.");
        }
        catch (Win32Exception failure)
        {
            throw new ServerStartException($"The game server can't be started. {failure.Message}", failure);
        }
    }
}
