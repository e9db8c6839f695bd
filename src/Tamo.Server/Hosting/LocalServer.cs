using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tamo.Server;

/// <summary>A <see cref="GameServer"/> behind real HTTP on a free loopback port, inside the caller's process.</summary>
public sealed class LocalServer : IDisposable
{
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private GameServer? _game;
    private WebApplication? _app;

    private LocalServer(ServerOptions options)
    {
        // Listening before the host exists gives the address at once, and an early request simply waits its turn.
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _socket.Listen();
        Uri = $"http://{_socket.LocalEndPoint}/";
        Ready = Task.Run(() => StartHost(options));
    }

    /// <summary>The base URL, ending in a slash.</summary>
    public string Uri { get; }

    /// <summary>Completes when requests are being answered, or fails with a <see cref="ServerStartException"/>.</summary>
    public Task Ready { get; }

    /// <summary>Returns at once; the database and the host come up in the background.</summary>
    public static LocalServer Start(ServerOptions options) => new(options);

    public void Dispose()
    {
        Task.Run(StopHost).GetAwaiter().GetResult();
        _socket.Dispose();
        _game?.Dispose();
    }

    private async Task StartHost(ServerOptions options)
    {
        try
        {
            var game = _game = new GameServer(options);
            var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
            builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
            builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
            builder.WebHost
                .UseKestrelCore()
                .UseSockets(transport => transport.CreateBoundListenSocket = _ => _socket)
                .ConfigureKestrel(kestrel => kestrel.Listen(_socket.LocalEndPoint!));

            _app = builder.Build();
            _app.Run(context => Serve(game, context));
            await _app.StartAsync();
        }
        catch
        {
            _socket.Dispose();
            throw;
        }
    }

    private async Task StopHost()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref _app, null) is { } app)
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
    }

    private static async Task Serve(GameServer game, HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        ServerAnswer answer;
        try
        {
            // One byte past the limit is enough to have an oversized body refused.
            var body = new byte[Math.Min(request.ContentLength ?? long.MaxValue, GameServer.MaxBodyBytes + 1)];
            var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false);
            answer = game.Handle(request.Method, request.Path.Value ?? "", request.Headers.Authorization, body.AsSpan(0, length));
        }
        catch (BadHttpRequestException)
        {
            answer = ServerAnswer.Error(Refusal.BadRequest, "The request's body can't be read.");
        }

        response.StatusCode = answer.Status;
        response.ContentType = "application/json";
        response.ContentLength = answer.Body.Length;
        await response.Body.WriteAsync(answer.Body);
    }

    /// <summary>Replaces the default lifetime, which would take Ctrl+C and SIGTERM away from the game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
