namespace Nubosoft.Services.Utils;

public enum ServerRequestState { Initial = 0, Completed = 1, Error = 2 }

public static class ServerRequestConstant
{
    public const int DefaultTries = 4;
    public const int defaultRetryWait = 3;
}

/// <summary>One web exchange for a <see cref="UniversalServerNegotiator"/> to run. Its owner watches <see cref="State"/>.</summary>
public class ServerRequest
{
    /// <summary>The transfer of the current attempt.</summary>
    public WebTransfer? Transfer;

    public byte[]? Data;

    /// <summary>Reads as an error only once all retries are spent.</summary>
    public ServerRequestState State;

    /// <summary>The retries that are left. Nothing restores them.</summary>
    public int Tries = ServerRequestConstant.DefaultTries;

    /// <summary>In seconds of scaled time.</summary>
    public int RetryWait = ServerRequestConstant.defaultRetryWait;

    /// <summary>Set once its owner has let it go: its answer is neither taken nor retried.</summary>
    public bool IsDropped { get; private set; }

    /// <summary>Whether a transfer that reported an error is accepted all the same.</summary>
    public virtual bool HandleError() => false;

    public virtual void SetData(byte[]? data) =>
        Data = data is { Length: > 0 } ? data : throw new InvalidDataException("Empty data received");

    /// <summary>Decodes <see cref="Data"/>. Throwing fails the attempt.</summary>
    public virtual void Completed() { }

    /// <summary>Starts an attempt, and tells whether there is a transfer to wait for.</summary>
    public virtual bool Run() => true;

    public virtual void Reset()
    {
        Data = null;
        State = ServerRequestState.Initial;
    }

    public byte[]? GetData() => Data;

    /// <summary>Aborts the transfer under way, if there is one; the routine that waits for it then resets the request.</summary>
    public virtual void Drop()
    {
        IsDropped = true;
        Transfer?.Dispose();
    }
}
