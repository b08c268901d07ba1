/*
 * Checks two dealings with the system through a headless host: how a locale code becomes
 * App.Language, and which addresses App.OpenAddress passes on.
 */
namespace Mosswood.Engine.Tests;

public class OperatingSystemTests
{
    /// <summary>
    /// Region and encoding don't count, three codes share Norwegian, an empty code gives English
    /// and an unlisted language gives Other.
    /// </summary>
    [Theory]
    [InlineData("lt", SystemLanguage.Lithuanian)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("nb_NO.UTF-8", SystemLanguage.Norwegian)]
    [InlineData("nn", SystemLanguage.Norwegian)]
    [InlineData("no", SystemLanguage.Norwegian)]
    [InlineData("", SystemLanguage.English)]
    [InlineData("ja", SystemLanguage.Other)]
    public void TheLanguageFollowsTheLocale(string code, SystemLanguage language)
    {
        using var host = new HeadlessHost(options: new() { LanguageCode = code });
        Assert.Equal(language, App.Language);
    }

    [Fact]
    public void OnlyWebAndMailAddressesAreOpened()
    {
        using var host = new HeadlessHost();
        string?[] refused =
            [null, "", "/bin/sh", "file:///bin/sh", @"C:\run.exe", @"\\host\run.exe", "javascript:1", "example.org", "--help"];
        foreach (var address in refused.Concat(["HTTPS://example.org/a b?v=1", "http://example.org", "mailto:help@example.org"]))
            App.OpenAddress(address);

        // Each refusal logs exactly one error, and taking them here keeps them from being left
        // with the host.
        Assert.Equal(refused.Length, host.TakeErrors().Length);
        // Addresses arrive in normal form: scheme in lower case, the space escaped, and a slash
        // for an empty path.
        Assert.Equal(
            ["https://example.org/a%20b?v=1", "http://example.org/", "mailto:help@example.org"],
            host.OpenedAddresses.Select(address => address.AbsoluteUri));
    }
}
