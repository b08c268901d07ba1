using System.Collections;

namespace Nubosoft.Services.Utils;

/// <summary>Runs requests as routines and retries them. It logs nothing: a failure is the owner's to report.</summary>
public class UniversalServerNegotiator : Behaviour
{
    public void Request(ServerRequest request)
    {
        request.Reset();
        if (request.Run())
            StartRoutine(WaitForAnswer(request));
    }

    protected virtual void Retry(ServerRequest request)
    {
        if (request.Tries <= 0)
        {
            CompletionFailed(request);
            return;
        }
        request.Tries--;
        request.Reset();
        StartRoutine(RequestLater(request));
    }

    /// <summary>Not called for a request that needed no transfer. Throwing fails the attempt.</summary>
    protected virtual void CompletionSuccessfull(ServerRequest request) { }

    protected virtual void CompletionFailed(ServerRequest request) { }

    IEnumerator WaitForAnswer(ServerRequest request)
    {
        yield return request.Transfer;
        if (request.IsDropped)
        {
            request.Reset();
            yield break;
        }
        try
        {
            if (!string.IsNullOrEmpty(request.Transfer!.Error) && !request.HandleError())
                throw new IOException($"Receive error : {request.Transfer.Error}");
            request.SetData(request.Transfer.Body);
            request.Completed();
            request.State = ServerRequestState.Completed;
            CompletionSuccessfull(request);
        }
        catch (Exception)
        {
            request.State = ServerRequestState.Error;
        }

        if (request.State == ServerRequestState.Error)
            Retry(request);
    }

    IEnumerator RequestLater(ServerRequest request)
    {
        yield return Wait.Seconds(request.RetryWait);
        if (!request.IsDropped)
            Request(request);
    }
}
