// Components for a validator to try itself on; no scene has them.
namespace Validation.Tests;

public sealed class CustomValidationSample : Behaviour, ICustomValidation
{
    /// <summary>
    /// Empty at first, so a fresh component already fails its check.
    /// </summary>
    internal SceneObject?[] objects = [];

    /// <summary>
    /// An iterator, so nothing is checked until the result is enumerated. A missing, a destroyed
    /// and a misnamed object give the same single error.
    /// </summary>
    public IEnumerable<ICustomError> Validate()
    {
        if (objects.ElementAtOrDefault(3) is not { } wanted || !wanted.Exists() || wanted.Name != "aabb")
            yield return new CustomError("Wrong name on 3rd object in array.");
    }
}

public sealed class NonEmptySample : Behaviour
{
    [NonEmpty] internal SceneObject[] objects = [];
    internal SceneObject single = null!;
}

public sealed class NonEmptyWithGapsSample : Behaviour
{
    [NonEmpty(allowNullObjects: true)] internal SceneObject?[] objects = [];
    internal SceneObject? single;
}
