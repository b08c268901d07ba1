using Nubosoft.Services.Utils;

namespace Mosswood.Game.Tests;

/// <summary>
/// The Base64 text of a file of the most bytes is as long as that of one two bytes larger, so an image that a record
/// carries is held to the most bytes once it is decoded, as a downloaded one is.
/// </summary>
public class EmbeddedImageTests
{
    /// <summary>Reaches the check that a download makes of the images that its record carries.</summary>
    sealed class Checker() : VersionedDownload<MoreAppsIconInfo>("", "", 0)
    {
        protected override string StoredVersion { get => ""; set { } }

        public static void Check(string base64) => CheckEmbeddedImage("Icon", base64);

        protected override void Keep(MoreAppsIconInfo record) { }

        protected override string AddressIn(MaServicesDataJson endpoints) => "";
    }

    [Fact]
    public void An_image_that_a_record_carries_has_at_most_the_bytes_of_a_downloaded_one()
    {
        using var host = new HeadlessHost();
        var icon = SampleImage.Png(112);
        string Padded(int bytes) => Convert.ToBase64String([.. icon, .. new byte[bytes - icon.Length]]);
        Assert.Equal(CatalogueRule.MostImageTextLength, Padded(PngRequest.MostBytes + 1).Length);

        Checker.Check(Padded(PngRequest.MostBytes));
        var refusal = Assert.Throws<InvalidDataException>(() => Checker.Check(Padded(PngRequest.MostBytes + 1)));
        Assert.Equal($"The image of \"Icon\" has {PngRequest.MostBytes + 1} bytes, more than {PngRequest.MostBytes}.", refusal.Message);
    }
}
