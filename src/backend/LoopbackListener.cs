using System.Net;
using System.Net.Sockets;

namespace nl.Orvek.Vantrel.Backend;

/// <summary>
/// A free loopback port, bound at once so that its address is known before the service runs. Connections made in the meantime
/// wait in the listen backlog until a <see cref="BackendServer"/> takes the port over.
/// </summary>
public sealed class LoopbackListener : IDisposable
{
    /// <param name="port">By default, any that is free.</param>
    public LoopbackListener(int port = 0)
    {
        Socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        Socket.Listen();
        EndPoint = (IPEndPoint)Socket.LocalEndPoint!;
    }

    public Uri Address => new($"http://{EndPoint}");

    public IPEndPoint EndPoint { get; }

    internal Socket Socket { get; } = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public void Dispose() => Socket.Dispose();
}
