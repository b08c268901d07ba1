namespace Validation;

/// <summary>An object that checks its own configuration.</summary>
public interface ICustomValidation
{
    IEnumerable<ICustomError> Validate();
}

/// <summary>An object that names further objects for a validator to check.</summary>
public interface ICustomValidationObjectProvider
{
    IEnumerable<(object obj, Type type)> GiveObjectsToValidate();
}

/// <summary>Tells a validator that the field must not be empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonEmptyAttribute(bool allowNullObjects = false) : Attribute
{
    public bool allowNullObjects { get; } = allowNullObjects;
}

/// <summary>Tells a validator that the field must not be zero.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonZeroAttribute : Attribute;
