namespace Tallowby.Async;

/// <summary>The outcome of work that finishes later. A routine may yield it. The first completion or failure wins.</summary>
public sealed class AsyncResult<TResult>
{
    /// <summary>Raised first, on success and on failure.</summary>
    public event Action? onComplete;

    public event Action? onSuccess;

    public event Action<TResult>? onSuccessResult;

    public event Action<string>? onError;

    public TResult? Result { get; private set; }

    /// <summary>Turns true once the callbacks have run.</summary>
    public bool Completed { get; private set; }

    public bool HadError { get; private set; }

    public string? Error { get; private set; }

    public bool keepWaiting => !Completed;

    public static implicit operator Wait(AsyncResult<TResult> result) => Wait.Until(() => result.Completed);

    public static AsyncResult<TResult> CreateAlreadyFailed(string error, TResult? result = default) =>
        new AsyncResult<TResult>().FailWithError(error, result);

    public AsyncResult<TResult> Complete(TResult result)
    {
        if (Completed)
            return this;

        Result = result;
        onComplete?.Invoke();
        onSuccess?.Invoke();
        onSuccessResult?.Invoke(result);
        Completed = true;
        return this;
    }

    public AsyncResult<TResult> FailWithError(string error, TResult? result = default)
    {
        if (Completed)
            return this;

        (HadError, Error, Result) = (true, error, result);
        onComplete?.Invoke();
        onError?.Invoke(error);
        Completed = true;
        return this;
    }
}
