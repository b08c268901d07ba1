/*
 * Pins the texts of validation errors: how Prefix puts a label in front of the message, and how
 * references to places read before and after their scene object is destroyed.
 */
using Nubosoft.Services.Functional;
using Validation;

namespace Mosswood.Utils.Tests;

public class ValidationTests
{
    sealed class ForeignError : ICustomError
    {
        public string AsString() => "";
    }

    [Fact]
    public void PrefixingKeepsThePlaceAndFailsOnlyOnReachingAForeignError()
    {
        ICustomError[] errors = [new CustomError(null), new CustomErrorWithRef("missing", FieldBelowRef._), new ForeignError()];
        // Both steps are lazy, so Take(2) never reaches the foreign error, and ToList below throws
        // when it does.
        var texts = errors.Prefix("Audio").Select(error => error.AsString());

        Assert.Equal(["[Audio] ", "Error in field below: [Audio] missing"], texts.Take(2));
        Assert.Throws<UnexpectedCaseException>(texts.ToList);
    }

    [Fact]
    public void PlacesCanBeToldAfterTheirObjectIsGone()
    {
        using var host = new HeadlessHost();
        var owl = new SceneObject("Owl");
        IErrorRef inScene = new SceneErrorRef(new Scene("Night"), owl, "eyes"), onObject = new SceneObjectErrorRef(owl, "eyes");
        Assert.Equal("[ObjectName=Owl, path=eyes]", onObject.AsString());

        owl.DestroyNow();
        // SceneErrorRef still knows the name, while SceneObjectErrorRef reads it on demand and
        // gets null, though it still hands out the destroyed object.
        Assert.Equal("[ScenePath=Night, ObjetName=Owl, path=eyes]", inScene.AsString());
        Assert.Equal("[ObjectName=null, path=eyes]", onObject.AsString());
        Assert.Same(owl, onObject.GetContext().GetOrThrow("absent"));
    }
}
