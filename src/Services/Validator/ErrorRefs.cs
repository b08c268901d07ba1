using Nubosoft.Services.Functional;

namespace Validation;

/// <summary>The place of a fault. A <c>path</c> leads to the field within its object.</summary>
public interface IErrorRef
{
    string AsString();

    /// <summary>The object to show for this place, if the kind of place has one; it may have been destroyed since.</summary>
    Option<EngineObject?> GetContext();
}

public sealed class FieldBelowRef : IErrorRef
{
    public static readonly FieldBelowRef _ = new();

    FieldBelowRef() { }

    public string AsString() => "field below";
    public Option<EngineObject?> GetContext() => None._;
}

/// <summary>Keeps names only, so that it can outlive its scene.</summary>
public sealed class SceneErrorRef(Scene scene, SceneObject go, string path) : IErrorRef
{
    public readonly string scenePath = scene.Name, objectName = go.Name, path = path;

    public string AsString() => $"[ScenePath={scenePath}, ObjetName={objectName}, path={path}]";
    public Option<EngineObject?> GetContext() => None._;
}

public sealed class TemplateErrorRef(EngineObject template, SceneObject go, string path) : IErrorRef
{
    public readonly EngineObject template = template;
    public readonly SceneObject go = go;
    public readonly string path = path;

    public string AsString() => $"[TemplateName={template.Name}, ObjectName={go.Name}, path={path}]";
    public Option<EngineObject?> GetContext() => Some.a<EngineObject?>(template);
}

public sealed class DataAssetErrorRef(EngineObject dataAsset, string path) : IErrorRef
{
    public readonly EngineObject dataAsset = dataAsset;
    public readonly string path = path;

    public string AsString() => $"[DataAssetName={dataAsset.Name}, path={path}]";
    public Option<EngineObject?> GetContext() => Some.a<EngineObject?>(dataAsset);
}

public sealed class SceneObjectErrorRef(SceneObject? go, string path) : IErrorRef
{
    public readonly SceneObject? go = go;
    public readonly string path = path;

    public string AsString() => new ObjectErrorRef(go, path).AsString();
    public Option<EngineObject?> GetContext() => Some.a<EngineObject?>(go);
}

public sealed class ObjectErrorRef(EngineObject? o, string path) : IErrorRef
{
    public readonly EngineObject? o = o;
    public readonly string path = path;

    public string AsString() => $"[ObjectName={(o.Exists() ? o.Name : "null")}, path={path}]";
    public Option<EngineObject?> GetContext() => Some.a(o);
}
