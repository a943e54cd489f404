using System.Diagnostics;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Drollmark.Tournaments.Api;
using Drollmark.Tournaments.Faults;
using Drollmark.Tournaments.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Drollmark.Tournaments;

/// <summary>A running tournament service: Kestrel over the service's state, speaking the tournament protocol under "/v1".</summary>
public sealed class TournamentServer : IAsyncDisposable, IDisposable
{
    private readonly WebApplication app;
    private readonly ServiceState state;
    private readonly CancellationTokenSource stopping;
    private int stopped;

    private TournamentServer(WebApplication app, ServiceState state, CancellationTokenSource stopping, string address)
    {
        this.app = app;
        this.state = state;
        this.stopping = stopping;
        Address = address;
    }

    /// <summary>The base address, ending in "/v1", on the first address it listens on.</summary>
    public string Address { get; }

    public string ApiKey => state.Keys.ApiKey;

    /// <summary>Base64 of the DER SubjectPublicKeyInfo of the service's 4096-bit key for the game.</summary>
    public string GamePublicKey => state.Keys.PublicKey;

    public FaultPlan Faults => state.Faults;

    /// <summary>The web server's own services, such as the meters of its pool of buffers.</summary>
    internal IServiceProvider Services => app.Services;

    /// <summary>Cancelled when the service is asked to stop: by Ctrl+C or SIGTERM when it owns the signals.</summary>
    public CancellationToken StopAsked => app.Lifetime.ApplicationStopping;

    /// <summary>Opens the database (making the keys on a first start) and starts listening.</summary>
    public static async Task<TournamentServer> StartAsync(ServiceOptions options, CancellationToken cancel = default)
    {
        var clock = Stopwatch.StartNew();
        var state = new ServiceState(options);
        var stopping = new CancellationTokenSource();
        WebApplication? app = null;
        try
        {
            app = Build(options, state, stopping.Token);
            await app.StartAsync(cancel).ConfigureAwait(false);
            var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
            var address = OnThisMachine(bound);
            state.ClaimBase = address;
            options.Log(ServiceLogLevel.Info, $"Tournaments: listening on {string.Join(", ", app.Urls)}, ready after {clock.ElapsedMilliseconds} ms");
            return new TournamentServer(app, state, stopping, address);
        }
        catch
        {
            if (app is not null)
                await app.DisposeAsync().ConfigureAwait(false);
            stopping.Dispose();
            state.Dispose();
            throw;
        }
    }

    /// <summary>Stops listening, ends what waits, and closes the database.</summary>
    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref stopped, 1) != 0)
            return;
        await stopping.CancelAsync().ConfigureAwait(false);
        state.Faults.ReleaseAll();
        using (var grace = new CancellationTokenSource(TimeSpan.FromSeconds(3)))
            await app.StopAsync(grace.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        state.Dispose();
        stopping.Dispose();
    }

    public ValueTask DisposeAsync() => new(StopAsync());

    public void Dispose() => StopAsync().GetAwaiter().GetResult();

    private static WebApplication Build(ServiceOptions options, ServiceState state, CancellationToken stopping)
    {
        // The empty builder reads no settings files and no environment, and watches no folder.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ApplicationName = "Drollmark.Tournaments" });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Router.MostBody * 2;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Limits.MaxRequestHeaderCount = 50;
            kestrel.Limits.MaxRequestLineSize = 8 * 1024;
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromMinutes(1);
            kestrel.Limits.MaxConcurrentConnections = 2000;
            if (options.Certificate is { } certificate)
            {
                kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = X509CertificateLoader.LoadPkcs12FromFile(
                    certificate, Environment.GetEnvironmentVariable("DROLLMARK_CERTIFICATE_PASSWORD")));
            }
        });
        if (options.Urls.Any(url => url.StartsWith("https:", StringComparison.OrdinalIgnoreCase)))
            builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.UseUrls([.. options.Urls]);
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));
        builder.Logging.AddProvider(new ServiceLogProvider(options.Log));
        if (!options.OwnsSignals)
            builder.Services.AddSingleton<IHostLifetime, QuietLifetime>();

        var app = builder.Build();
        var router = new Router(state, stopping);
        app.Run(router.Handle);
        return app;
    }

    // A service that listens on every address is reached here through the loopback one.
    private static string OnThisMachine(string bound)
    {
        var uri = new UriBuilder(bound.Replace("://+", "://0.0.0.0", StringComparison.Ordinal).Replace("://*", "://0.0.0.0", StringComparison.Ordinal));
        if (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var host) && (host.Equals(IPAddress.Any) || host.Equals(IPAddress.IPv6Any)))
            uri.Host = host.Equals(IPAddress.Any) ? "127.0.0.1" : "[::1]";
        uri.Path = "/v1";
        return uri.Uri.ToString().TrimEnd('/');
    }
}
