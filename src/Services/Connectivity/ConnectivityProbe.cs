namespace Nightdoor.Services;

/// <summary>
/// The connectivity probe: a real HTTP GET of the address in the settings, with its time-out counted on the engine's
/// real-time clock. The answer comes back on the main thread. With no usable address the device reads as not reachable.
/// </summary>
public sealed class ConnectivityProbe : Behaviour
{
    const string Service = "Connectivity";

    // One client for the process: it pools connections. Its own time-out only backs up the engine-clock one.
    static readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(60) };

    [NonSerialized] string? warnedAbout;

    public static ConnectivityProbe Instance => ServiceObject.Get<ConnectivityProbe>();

    public NetworkReachability internetReachability =>
        ProbeAddress() is null ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Fetches the probe address. Call it on the main thread; cancelling the token abandons the probe.</summary>
    public async Task<ProbeResult> GetAsync(float timeoutSeconds, CancellationToken cancellationToken = default)
    {
        var address = ProbeAddress();
        if (address is null) return new ProbeResult(ProbeOutcome.Error, 0, "no probe address configured");

        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        var get = client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop.Token);
        var timeout = GameTask.Delay(timeoutSeconds, TimeKind.Real, stop.Token);
        var first = await Task.WhenAny(get, timeout);
        stop.Cancel();
        cancellationToken.ThrowIfCancellationRequested();
        if (first != get)
        {
            Observe(get);
            return new ProbeResult(ProbeOutcome.Timeout, 0, $"no answer within {timeoutSeconds} s");
        }
        try
        {
            using var response = await get;
            var code = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new ProbeResult(ProbeOutcome.Ok, code, "ok")
                : new ProbeResult(ProbeOutcome.Error, code, "HTTP " + code);
        }
        catch (HttpRequestException e)
        {
            return new ProbeResult(ProbeOutcome.Error, 0, e.Message);
        }
        catch (TaskCanceledException)
        {
            return new ProbeResult(ProbeOutcome.Timeout, 0, "the request timed out");
        }
    }

    Uri? ProbeAddress()
    {
        var text = ServiceSettings.Current.Connectivity.ProbeUrl;
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return uri;
        if (warnedAbout != text)
        {
            warnedAbout = text;
            ServiceLog.Warning(Service, $"the probe address '{text}' is not an http or https address; the probe is off");
        }
        return null;
    }

    // The abandoned request ends cancelled or failed; look at it so nothing is reported as unobserved.
    static void Observe(Task task) =>
        task.ContinueWith(static t => _ = t.Exception, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
}
