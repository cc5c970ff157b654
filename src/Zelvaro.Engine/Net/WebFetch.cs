namespace Zelvaro.Engine.Net;

/// <summary>Fetches a small file from an address that came from outside: http and https only, within a size and a time.</summary>
public static class WebFetch
{
    public const int MaxBytes = 512 * 1024;
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = TimeLimit };

    /// <summary>Whether an address may be fetched at all.</summary>
    public static bool Allows(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Fetches in the background and hands the file, or none, to the world's own thread.</summary>
    public static void Request(string? address, Action<byte[]?> done)
    {
        World world = World.Current;
        _ = Task.Run(async () =>
        {
            byte[]? file = await Fetch(address);
            world.Post(() => done(file));
        });
    }

    /// <summary>The file, or none when the address is refused, the host does not answer in time or the file is too large.</summary>
    public static async Task<byte[]?> Fetch(string? address)
    {
        if (!Allows(address))
        {
            return null;
        }

        try
        {
            using var timer = new CancellationTokenSource(TimeLimit);
            using HttpResponseMessage response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timer.Token);
            if (!response.IsSuccessStatusCode || response.Content.Headers.ContentLength > MaxBytes)
            {
                return null;
            }

            await using Stream body = await response.Content.ReadAsStreamAsync(timer.Token);
            using var kept = new MemoryStream();
            var buffer = new byte[16 * 1024];
            for (int read; (read = await body.ReadAsync(buffer, timer.Token)) > 0;)
            {
                if (kept.Length + read > MaxBytes)
                {
                    return null;
                }

                kept.Write(buffer, 0, read);
            }

            return kept.ToArray();
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }
}
