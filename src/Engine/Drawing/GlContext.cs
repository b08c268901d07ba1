using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>
/// The GL of the canvases that the host hands in: Skia's context, and the few calls that Skia lacks. Skia can write
/// a texture only whole; tiles are written into part of one.
/// </summary>
public sealed unsafe class GlContext
{
    const int Texture2D = 0x0DE1, Rgba8 = 0x8058, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;
    const int MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601, UnpackRowLength = 0x0CF2, UnpackAlignment = 0x0CF5;
    const int PixelUnpackBuffer = 0x88EC;

    readonly delegate* unmanaged<int, uint*, void> _genTextures;
    readonly delegate* unmanaged<int, uint, void> _bindTexture;
    readonly delegate* unmanaged<int, uint, void> _bindBuffer;
    readonly delegate* unmanaged<int, int, int, void> _texParameteri;
    readonly delegate* unmanaged<int, int, void> _pixelStorei;
    readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> _texImage2D;
    readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> _texSubImage2D;

    public GlContext(GRContext skia, Func<string, nint> findFunction)
    {
        Skia = skia;
        _genTextures = (delegate* unmanaged<int, uint*, void>)findFunction("glGenTextures");
        _bindTexture = (delegate* unmanaged<int, uint, void>)findFunction("glBindTexture");
        _bindBuffer = (delegate* unmanaged<int, uint, void>)findFunction("glBindBuffer");
        _texParameteri = (delegate* unmanaged<int, int, int, void>)findFunction("glTexParameteri");
        _pixelStorei = (delegate* unmanaged<int, int, void>)findFunction("glPixelStorei");
        _texImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)findFunction("glTexImage2D");
        _texSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)findFunction("glTexSubImage2D");
    }

    public GRContext Skia { get; }

    /// <summary>A texture of premultiplied colours whose pixels are undefined until they are written.</summary>
    public (SKImage Image, uint Texture)? CreateTexture(SKSizeI size)
    {
        uint texture;
        _genTextures(1, &texture);
        _bindTexture(Texture2D, texture);
        _texParameteri(Texture2D, MinFilter, Linear);
        _texParameteri(Texture2D, MagFilter, Linear);
        _texImage2D(Texture2D, 0, Rgba8, size.Width, size.Height, 0, Rgba, UnsignedByte, null);
        Skia.ResetContext(GRGlBackendState.TextureBinding);

        // Skia deletes the texture once the image and all the drawing that uses it are done.
        using var backend = new GRBackendTexture(size.Width, size.Height, false, new GRGlTextureInfo(Texture2D, texture, Rgba8));
        var image = SKImage.FromAdoptedTexture(Skia, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        return image is null ? null : (image, texture);
    }

    /// <summary>Writes premultiplied pixels of four bytes each into part of a texture.</summary>
    public void Write(uint texture, SKPixmap pixels, SKPointI at)
    {
        var format = pixels.ColorType == SKColorType.Bgra8888 ? Bgra : Rgba;
        _bindTexture(Texture2D, texture);

        // With a buffer bound for uploads, GL would read the pixels from that buffer instead.
        _bindBuffer(PixelUnpackBuffer, 0);
        _pixelStorei(UnpackAlignment, 4);
        _pixelStorei(UnpackRowLength, pixels.RowBytes / 4);
        _texSubImage2D(Texture2D, 0, at.X, at.Y, pixels.Width, pixels.Height, format, UnsignedByte, (void*)pixels.GetPixels());
        _pixelStorei(UnpackRowLength, 0);
        Skia.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore | GRGlBackendState.Misc);
    }
}
