/*
 * Downloads text with a bounded number of retries, and gives downloads one shared way to log a
 * failure and return none.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils;

public static class WebRequestHelpers
{
    /// <summary>Retries without a pause. Only the last failure is logged.</summary>
    public static async Task<Option<string>> Get(string url, uint retries, CancellationToken token)
    {
        // With retries = 2 there are up to three attempts. The check for 0 returns before the
        // decrement, so the unsigned counter cannot wrap.
        for (var retriesLeft = retries; ; retriesLeft--)
        {
            // Cancellation found here throws; it does not come back as none.
            token.ThrowIfCancellationRequested();
            using var transfer = WebTransfer.Get(url);
            await transfer.WhenDone(token);
            if (transfer.Error is null)
                return Some.a(transfer.Text);
            if (retriesLeft == 0)
                return Failed(url, transfer.Error);
        }
    }

    internal static None Failed(string url, string error)
    {
        Log.Error($"Could not download {url}. Error: {error}.");
        return None._;
    }
}
