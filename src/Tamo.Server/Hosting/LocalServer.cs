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

    private GameServer? _game;
    private WebApplication? _app;

    private LocalServer(ServerOptions options) => Address = Task.Run(() => StartHost(options));

    /// <summary>The base URL once requests are being answered, or a <see cref="ServerStartException"/>.</summary>
    public Task<Uri> Address { get; }

    /// <summary>The server behind the host, once it has been made.</summary>
    internal GameServer? Game => _game;

    /// <summary>Returns at once; the database and the host come up in the background.</summary>
    public static LocalServer Start(ServerOptions options) => new(options);

    public void Dispose()
    {
        Task.Run(StopHost).GetAwaiter().GetResult();
        _game?.Dispose();
    }

    private async Task<Uri> StartHost(ServerOptions options)
    {
        var game = _game = new GameServer(options);
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));

        var app = _app = builder.Build();
        app.Run(context => Serve(game, context));
        try
        {
            await app.StartAsync();
            return new Uri(app.Urls.Single());
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            throw new ServerStartException($"The game server can't listen on loopback. {failure.Message}", failure);
        }
    }

    private async Task StopHost()
    {
        await ((Task)Address).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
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
            answer = game.Handle(
                request.Method, request.Path.Value ?? "", request.Headers.Authorization, body.AsSpan(0, length),
                request.Headers[GameServer.RequestKeyHeader]);
        }
        catch (BadHttpRequestException)
        {
            answer = ServerAnswer.Error(Refusal.BadRequest, "The request's body can't be read.");
        }

        response.StatusCode = answer.Status;
        response.ContentType = answer.ContentType;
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
