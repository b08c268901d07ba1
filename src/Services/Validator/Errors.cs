namespace Validation;

/// <summary>A fault in an object's configuration.</summary>
public interface IError
{
    string? AsString();
}

/// <summary>A fault that an object found in itself.</summary>
public interface ICustomError : IError;

/// <summary>A fault that knows its place.</summary>
public interface ISceneObjectError : IError
{
    IErrorRef errorRef { get; }
}

public sealed class Error(string? error) : IError
{
    public readonly string? error = error;

    public string? AsString() => error;
}

public sealed class CustomError(string? error) : ICustomError
{
    public readonly string? error = error;

    public string AsString() => error ?? "";
}

public sealed class CustomErrorWithRef(CustomError error, IErrorRef errorRef) : ISceneObjectError, ICustomError
{
    public readonly CustomError error = error;

    public CustomErrorWithRef(string? error, IErrorRef errorRef) : this(new CustomError(error), errorRef) { }

    public IErrorRef errorRef { get; } = errorRef;

    public string AsString() => $"Error in {errorRef.AsString()}: {error.AsString()}";
}
