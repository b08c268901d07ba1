/*
 * Ties resource names to templates: each method with a Resource attribute returns what Bare makes,
 * an object with the one service component.
 */
namespace Mosswood.Content;

/// <summary>The services that have nothing to show.</summary>
static class ServiceTemplates
{
    [Resource("GuiElementsManager")]
    static SceneObject GuiElements() => Bare<GuiElementsManager>();

    [Resource("BackManager")]
    static SceneObject BackKey() => Bare<BackManager>();

    [Resource("Fader")]
    static SceneObject Fades() => Bare<Fader>();

    [Resource("LanguageManager")]
    static SceneObject Languages() => Bare<LanguageManager>();

    [Resource("State")]
    static SceneObject States() => Bare<ServiceStateManager>();

    [Resource("ResetDialog")]
    static SceneObject Reset() => Bare<ResetDialog>();

    /// <summary>
    /// The template is named after the type and not the resource, so "State" gives one called
    /// ServiceStateManager.
    /// </summary>
    static SceneObject Bare<T>() where T : Component, new() => Template.New(typeof(T).Name).Add<T>().SceneObject;
}
