using System.Net;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Brimdash.Studio;

/// <summary>
/// The stand-in for the studio's servers, listening on loopback inside the calling process. It runs Kestrel without
/// a host, which would claim the process's signals, log to its console and slow its start.
/// </summary>
public sealed class StudioServer : IAsyncDisposable
{
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    private readonly KestrelServer listener;

    private StudioServer(KestrelServer listener, StudioStore store)
    {
        this.listener = listener;
        Store = store;
        Origin = new Uri(listener.Features.Get<IServerAddressesFeature>()!.Addresses.Single());
    }

    /// <summary>The scheme, host and port that it answers on.</summary>
    public Uri Origin { get; }

    public StudioStore Store { get; }

    /// <summary>Starts listening. It fails when the settings, the data folder or the port cannot be had.</summary>
    public static async Task<StudioServer> StartAsync(StudioOptions options)
    {
        var settings = StudioSettings.Read(options.ContentFolder);
        var store = StudioStore.Open(options.DataFolder);
        KestrelServer? listener = null;
        try
        {
            listener = CreateListener(options.Port);
            var router = Routes.Build(options, settings, store);
            await listener.StartAsync(router, CancellationToken.None).ConfigureAwait(false);
            return new StudioServer(listener, store);
        }
        catch
        {
            listener?.Dispose();
            store.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var grace = new CancellationTokenSource(StopGrace);
        await listener.StopAsync(grace.Token).ConfigureAwait(false);
        listener.Dispose();
        Store.Dispose();
    }

    private static KestrelServer CreateListener(int port)
    {
        var http = new KestrelServerOptions { AddServerHeader = false };
        http.Listen(IPAddress.Loopback, port, endpoint => endpoint.Protocols = HttpProtocols.Http1);

        var silence = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), silence);
        return new KestrelServer(Options.Create(http), sockets, silence);
    }
}
