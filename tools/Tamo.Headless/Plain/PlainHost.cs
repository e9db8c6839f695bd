using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tamo.Headless;

/// <summary>
/// A <see cref="PlainServer"/> behind real HTTP on a free loopback port. It can stop listening and start again at the
/// same port, as a server does that is restarted while the game runs; its players live on meanwhile.
/// </summary>
public sealed class PlainHost : IDisposable
{
    private readonly PlainServer _server;
    private WebApplication? _app;

    private PlainHost(PlainServer server)
    {
        _server = server;
        Address = Listen(port: 0);
    }

    /// <summary>The base URL, which stays the same across a restart.</summary>
    public Uri Address { get; }

    public bool IsListening => _app is not null;

    /// <summary>Returns once requests are being answered.</summary>
    public static PlainHost Start(PlainServer server) => new(server);

    /// <summary>Closes the port, so that a connection is refused until <see cref="Restart"/>.</summary>
    public void Stop()
    {
        if (Interlocked.Exchange(ref _app, null) is { } app)
        {
            Task.Run(async () =>
            {
                await app.StopAsync();
                await app.DisposeAsync();
            }).GetAwaiter().GetResult();
        }
    }

    /// <summary>Listens again at the port of <see cref="Address"/>.</summary>
    public void Restart()
    {
        Stop();
        Listen(Address.Port);
    }

    public void Dispose() => Stop();

    private Uri Listen(int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, QuietLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));

        var app = builder.Build();
        app.Run(Serve);
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
        _app = app;
        return new Uri(app.Urls.Single());
    }

    private async Task Serve(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        var (status, text) = _server.Handle(
            request.Method, request.Path.Value ?? "", request.Headers.Authorization, body.ToArray());

        var bytes = Encoding.UTF8.GetBytes(text);
        response.StatusCode = status;
        response.ContentType = "application/json";
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the process that hosts the tests.</summary>
    private sealed class QuietLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
