using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tamo.Game.Tests;

/// <summary>Real sockets that misbehave.</summary>
public static class BrokenServer
{
    public enum Fault
    {
        Down,
        Silent,
        CutOff,
        NotHttp,
        NotJson,
    }

    /// <summary>Sends the call through the real transport, and gives what that makes of the fault.</summary>
    public static HttpReply Ask(HttpCall call, Fault fault)
    {
        // Bound but not listening, the port refuses connections and no other test can take it.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (fault != Fault.Down)
            socket.Listen();

        var transport = new HttpTransport(Task.FromResult(new Uri($"http://{socket.LocalEndPoint}/")))
        {
            Timeout = fault == Fault.Silent ? TimeSpan.FromMilliseconds(50) : TimeSpan.FromMinutes(1),
        };
        var reply = transport.Send(call);
        if (fault is Fault.Down or Fault.Silent)
            return reply.Result;

        using var connection = socket.Accept();
        connection.Receive(new byte[4096]);
        connection.Send(Encoding.ASCII.GetBytes(fault switch
        {
            Fault.CutOff => "HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\n{\"me\":",
            Fault.NotJson => "HTTP/1.1 200 OK\r\nContent-Length: 6\r\nConnection: close\r\n\r\n<html>",
            _ => "Good morning!\r\n\r\n",
        }));
        connection.Shutdown(SocketShutdown.Send);
        return reply.Result;
    }
}
