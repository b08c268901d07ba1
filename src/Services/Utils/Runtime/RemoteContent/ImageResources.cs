namespace Nubosoft.Services.Utils;

/// <summary>Marks the descriptions of images.</summary>
public interface IImageResource;

/// <summary>An image that can be downloaded.</summary>
public class RemoteContent(string id, string url, uint version) : IImageResource
{
    public readonly string id = id;
    public readonly string url = url;
    public readonly uint version = version;
}

/// <summary>An image that ships with the application, as a texture among the resources.</summary>
public class LocalContent(string id, uint version, string resourcePath) : IImageResource
{
    public readonly string id = id;
    public readonly string resourcePath = resourcePath;
    public readonly uint version = version;
}
